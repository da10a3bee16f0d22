namespace Sumfire.Game.Core;

// The narrow questions and requests of a run, passed on to the record or queue that they concern.
public sealed partial class GameManager
{
    /// <summary>The stage that the run plays, taken when it starts: passing it moves the selection on, not the run.</summary>
    private int mPlayingCarbonId = CarbonPlayPattern.GuideCarbonId;

    int IRunHost.SelectedCarbonId => mPlayingCarbonId;

    int IRunHost.CurCardBagGroupId => ChallengeMgr.CurChallenge.CardBagGroupId;

    /// <summary>A stage has no difficulty of its own: it weakens cards as the challenge chosen last does.</summary>
    int IRunHost.CurHardId => ChallengeMgr.CurChallenge.HardId;

    IReadOnlyList<int> IRunHost.UnlockedEquipIdList => EquipCardCollectMgr.UnlockedIdList;

    float IRunHost.AddAtkAnimationSpeed => SettingMgr.AddAtkAnimationSpeed;

    void IRunHost.Enqueue(GameCommand command) => TaskManager.Enqueue(command);

    void IRunHost.ImmediateRun(GameCommand command, float delay) => TaskManager.ImmediateRun(command, delay);

    void IRunHost.QueueClear() => TaskManager.QueueClear();

    void IRunHost.EnterShop() => ChangeState(EGameState.Shop);

    bool IRunHost.IsHaveAdRewardItem_Shop() => VideoRewardAdMgr.IsHaveAdRewardItem_Shop();

    List<SBeforeEnterFightAchieveData> IRunHost.GetBeforeEnterFightData() => AchieveMgr.GetBeforeEnterFightData();

    void IRunHost.CountItemUsed(int itemId)
    {
        GameStatisticsMgr.ItemCardUsedStatisticsAddPoint(itemId);
        SaveGameStatisticsMgr();
    }

    void IRunHost.PassedCurChallenge()
    {
        ChallengeMgr.PassedCurChallenge();
        SaveChallengeMgr();
    }

    void IRunHost.RecordChallengeResult(int turnCnt, bool isWin, bool isEndLess)
    {
        GameStatisticsMgr.AddToWinLoseGameStatisticsListQueue(new WinLoseGameStatistics
        {
            Version = Version,
            CardBagGroupId = ChallengeMgr.CurChallenge.CardBagGroupId,
            HardId = ChallengeMgr.CurChallenge.HardId,
            TurnCnt = turnCnt,
            IsWin = isWin,
            IsEndLess = isEndLess,
        });
        SaveGameStatisticsMgr();
    }
}
