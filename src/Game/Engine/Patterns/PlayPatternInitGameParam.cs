namespace Sumfire.Game.Engine;

/// <summary>The rules that a mode sets for a whole run.</summary>
public sealed record PlayPatternInitGameParam
{
    public int MaxRoundCnt { get; init; } = GameDefine.ChallengePlayPattern_MaxRoundCnt;

    public int TurnCnt { get; init; } = LevelManager.PRE_GROUP_TURN_CNT;

    public int GoldCntOffset { get; init; }

    /// <summary>Whether the first turn of each round pays its reward.</summary>
    public bool IsHas1_4_7TurnReward { get; init; } = true;

    public bool IsInterest { get; init; } = true;

    public int RemainingCardsMultiply { get; init; } = 1;

    public int EquipCardSlotCntOffset { get; init; }

    public IReadOnlyList<EquipCardInfo> InitEquipInfoList { get; init; } = [];

    public bool IsSupportEndless { get; init; }

    /// <summary>How a bag plays at the difficulty of its record: gold, interest, rewards, slots and equipment.</summary>
    public static PlayPatternInitGameParam Of(CardBagCfg bag) => new()
    {
        GoldCntOffset = bag.GoldCntOffset,
        IsHas1_4_7TurnReward = bag.IsNormalLevelHaveGoldReward,
        IsInterest = bag.IsInterest,
        RemainingCardsMultiply = bag.RemainingCardsMultiply,
        EquipCardSlotCntOffset = bag.EquipCardSlotCntOffset,
        InitEquipInfoList = bag.InitEquipInfoList,
    };
}
