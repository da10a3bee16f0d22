/*
 * Answers a run's questions through explicit IRunHost members, which callers reach only through
 * that interface. Each question reads its manager at the moment of asking, so a changed selection
 * or challenge shows at once. The two reports change a record and save it straight after.
 */
namespace Sumfire.Game.Core;

// What the game modes ask about the player's choices and report about a run's end.
public sealed partial class GameManager
{
    int IRunHost.SelectedCarbonId => CarbonMgr.GetSelectedId();

    int IRunHost.CurCardBagGroupId => ChallengeMgr.CurChallenge.CardBagGroupId;

    int IRunHost.CurHardId => ChallengeMgr.CurChallenge.HardId;

    IReadOnlyList<int> IRunHost.UnlockedEquipIdList => EquipCardCollectMgr.UnlockedIdList;

    bool IRunHost.IsHaveAdRewardItem_Shop() => VideoRewardAdMgr.IsHaveAdRewardItem_Shop();

    void IRunHost.PassedCurChallenge()
    {
        ChallengeMgr.PassedCurChallenge();
        SaveChallengeMgr();
    }

    /// <summary>
    /// The bag and difficulty come from CurChallenge, so report before another challenge is chosen.
    /// </summary>
    void IRunHost.RecordChallengeResult(int turnCnt, bool isWin, bool isEndLess)
    {
        GameStatisticsMgr.AddToWinLoseGameStatisticsListQueue(new WinLoseGameStatistics
        {
            Version = GameDefine.Version,
            CardBagGroupId = ChallengeMgr.CurChallenge.CardBagGroupId,
            HardId = ChallengeMgr.CurChallenge.HardId,
            TurnCnt = turnCnt,
            IsWin = isWin,
            IsEndLess = isEndLess,
        });
        SaveGameStatisticsMgr();
    }
}
