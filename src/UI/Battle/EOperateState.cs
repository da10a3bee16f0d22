namespace Sumfire.UI;

/// <summary>What the player is doing on the battle screen.</summary>
public enum EOperateState
{
    Idle,
    DragCard,
    EliminatAnswerCards,
    ActiveUseProtocolFindTarget_Card,
}
