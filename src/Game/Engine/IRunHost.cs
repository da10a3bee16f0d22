namespace Sumfire.Game.Engine;

/// <summary>What a run needs from the game around it.</summary>
public interface IRunHost
{
    Sources Sources { get; }

    IScreens Screens { get; }

    IRunStore RunStore { get; }

    /// <summary>The mode of the run; loading a run replaces it.</summary>
    PlayPattern PlayPattern { get; set; }

    int SelectedCarbonId { get; }

    int CurCardBagGroupId { get; }

    int CurHardId { get; }

    IReadOnlyList<int> UnlockedEquipIdList { get; }

    /// <summary>How fast attack bonuses fly, in world units per second.</summary>
    float AddAtkAnimationSpeed { get; }

    /// <summary>Shows a command after all that wait before it. An idle queue shows it before this returns.</summary>
    void Enqueue(GameCommand command);

    /// <summary>Shows a command after a delay, whatever waits in the queue.</summary>
    void ImmediateRun(GameCommand command, float delay);

    /// <summary>Drops the commands that are still waiting.</summary>
    void QueueClear();

    int GetRewardGoldCnt(int turn);

    void EnterShop();

    /// <summary>Rolls whether the shop that is being stocked offers an advert box.</summary>
    bool IsHaveAdRewardItem_Shop();

    void InvokeAdDynamicCheckEvent(string key, IReadOnlyList<int> options);

    void InvokeAdDynamicCheckReceiveEvent();

    void AddUsedEquipCardCollect(int cardId);

    void AddUsedItemCardCollect(int cardId);

    void AddProtocolCollect(int id);

    void AddLabelCollect(int id);

    /// <summary>Counts the use in the player's statistics over all runs.</summary>
    void CountItemUsed(int itemId);

    void CarbonStatMgrAddPoint(EStat state, int point);

    void CarbonStatMgUpdatePoint(EStat state, int point);

    void AchieveAddPoint(EDetailAchieveType detailAchieveType, int point);

    void CheckIsReachedValue(EDetailAchieveType detailAchieveType, int tValue);

    List<SBeforeEnterFightAchieveData> GetBeforeEnterFightData();

    /// <summary>Unlocks the equipment cards that reached achievements have earned.</summary>
    void UnlockAchievedEquips();

    void PassedCurDifficult();

    void PassedCurChallenge();

    void RecordChallengeResult(int turnCnt, bool isWin, bool isEndLess);
}
