namespace Sumfire.Game.Core;

/// <summary>What the player's records need from the game that holds them.</summary>
public interface IMetaHost
{
    Sources Sources { get; }

    CollectManager EquipCardCollectMgr { get; }

    void SaveEquipCardCollectMgr();

    void SaveVideoRewardAdMgr();

    void InvokeUpdateAdWatchCntEvent(int offsetCnt, int curCnt);
}
