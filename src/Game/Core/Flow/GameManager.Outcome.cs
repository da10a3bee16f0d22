/*
 * Settles a finished turn through state enter and exit methods. Entering Win measures the reward,
 * closes the fight and opens a panel; leaving it pays the gold. A skipped fight goes through
 * SkipWin and SkipToReward instead, earning the level's label and no gold. TmpCarbonReward carries
 * figures from one state to the next, and the animation duration set on leaving Win or SkipWin
 * delays the shop's opening. A loss clears the saved preview before Lose resets the run.
 */
namespace Sumfire.Game.Core;

// What lies between the end of a turn and the next turn choice: win, skip, shop and loss.
public sealed partial class GameManager
{
    private float mPlayCard4Garbage2BagAnimation_Duration;
    private TimedTask? mShopOpening;

    public TmpCarbonInfo TmpCarbonReward { get; } = new();

    private PlayPatternInitGameParam RunParam => PlayPattern.GetInitGameParam(Run);

    /// <summary>
    /// Asking runs the equips and protocols for CalculateInterest, so this is more than a read; a
    /// pattern without interest returns 0 before any of them run.
    /// </summary>
    public int GetInterest(int goldCnt)
    {
        if (!RunParam.IsInterest)
        {
            return 0;
        }

        return Run.InterestMgr.GetInterest(goldCnt, Run.RunEquipsAndProtocols(ETiming.CalculateInterest));
    }

    public int GetRewardGoldCnt(int turn) => turn switch
    {
        0 when !RunParam.IsHas1_4_7TurnReward => 0,
        1 => 4,
        LevelManager.BossTurn => 5,
        _ => 3,
    };

    public int GetRemainingCardsGoldCnt(int rateCnt) =>
        RunParam.RemainingCardsMultiply * Run.CardOptionMgr.GetRemainingCardsGoldCnt(rateCnt);

    /// <summary>
    /// Win's enter and exit both ask this, and entering endless play between them turns the answer
    /// to false.
    /// </summary>
    public bool IsShowAllLevelPassedPanel() => PlayPattern.IsAllLevelPassed(Run) && !Run.LevelMgr.IsEndLess;

    /// <summary>Plays on after the last level. The state stays <c>Win</c>, and leaving it now pays for the last fight.</summary>
    public void EnterEndLess()
    {
        Run.EnterEndLess();
        Screens.Open(EPanel.WinPanel, new WinPanelParam(IsSkipWin: false));
    }

    private void Win_Enter()
    {
        // Held from the start, because CloseWonFight marks the level passed before its turn is
        // used again below.
        var level = Run.CurLevel;
        // Measured before CloseWonFight cleans the cards and equips that the figures depend on.
        TmpCarbonReward.RemainingCardsGoldCnt = CalculateRemainingCardsGold();
        TmpCarbonReward.RemainingCardsCnt = Run.CardOptionMgr.DrawPoolCount();
        TmpCarbonReward.CardbonGoldCnt = level.Info.RewardGoldCnt;
        foreach (var condition in level.CarbonConditionMgr?.List ?? [])
        {
            AddCarbonConditionCollect(condition.Id);
        }

        // True on turn 0 and on multiples of the group size, so protocols are restocked once per
        // group.
        if (level.Turn % LevelManager.PRE_GROUP_TURN_CNT == 0)
        {
            Run.ProtocolMgr.RefreshShop();
        }

        CloseWonFight();
        PassTutorialTurn(level.Turn);
        AnnounceWin();
        InvokeAdDynamicCheckReceiveEvent();
    }

    private void CloseWonFight()
    {
        // The equips must run before CleanAllEquips below.
        Run.RunEquips(ETiming.AfterWinGame);
        Run.ContinuousShootingGm.Run(Run, new EquipContext { Timing = ETiming.AfterWinGame });
        foreach (var equip in Run.EquipMgr.EquipList)
        {
            GameStatisticsMgr.EquipCardFinishTurnStatisticsAddPoint(equip.Id);
        }

        SaveGameStatisticsMgr();
        Run.CardOptionMgr.CleanAllCards(Run, EAtkEffectRange.OneTurn);
        Run.CleanAllEquips();
        PassCurLevel();
    }

    private void PassTutorialTurn(int turn)
    {
        if (turn == 0 && !SettingMgr.IsPassedGuidePlayCard)
        {
            SettingMgr.IsPassedGuidePlayCard = true;
            SaveSettingMgr();
        }
        else if (turn == LevelManager.BossTurn && !SettingMgr.IsPassedShowSkipTurn)
        {
            SettingMgr.IsPassedShowSkipTurn = true;
            SaveSettingMgr();
        }
    }

    private void AnnounceWin()
    {
        if (IsShowAllLevelPassedPanel())
        {
            Screens.Open(EPanel.PassedAllLevelPanel);
            PlayPattern.Passed(Run);
            return;
        }

        Screens.Open(EPanel.WinPanel, new WinPanelParam(IsSkipWin: false));
        // The level has been passed by now, so null means that the group is used up and the next
        // one is needed.
        if (Run.LevelMgr.GetCurLevel() is null)
        {
            Run.CreateNewGroupLevelList(LevelManager.PRE_GROUP_TURN_CNT);
        }
    }

    private void Win_Exit()
    {
        // The run ends here unless endless play was chosen, so nothing is paid and the card pool
        // is not reset.
        if (IsShowAllLevelPassedPanel())
        {
            return;
        }

        // Cleared first, so that with the animation skipped the shop does not wait out an earlier
        // turn's duration.
        mPlayCard4Garbage2BagAnimation_Duration = 0;
        if (!SettingMgr.IsSkipCountCardAnimation)
        {
            InvokePlayCard4Garbage2BagAnimationEvent();
            mPlayCard4Garbage2BagAnimation_Duration = GameDefine.PlayCard4Garbage2BagAnimation_Duration;
        }

        // Taken before SettleTurn adds the payout, so this turn's reward earns no interest yet.
        var interest = GetInterest(Run.GoldMgr.Gold);
        var remainingCardsGold = CalculateRemainingCardsGold();
        var labelGold = Run.RunLabels(ETiming.AfterWinGame).TrunPassedGoldCnt;
        SettleTurn(interest + TmpCarbonReward.CardbonGoldCnt + remainingCardsGold + labelGold);
    }

    private void Shop_Enter()
    {
        TmpCarbonReward.IsSkip = false;
        mShopOpening = mTasks.After(mPlayCard4Garbage2BagAnimation_Duration, OpenShop);
    }

    /// <summary>
    /// Cancels an opening still waiting on the delay, which would otherwise show the shop after the
    /// state was left.
    /// </summary>
    private void Shop_Exit() => mShopOpening?.Stop();

    private void OpenShop()
    {
        var ctx = Run.RunEquipsAndProtocols(ETiming.EnterShop);
        // A label with this flag sets the reroll cost to start at 0, overriding what the equips
        // and protocols gave.
        var isRerollFromZero = Run.RunLabels(ETiming.EnterShop).IsShopRerollCostFrom0;
        Run.ShopMgr.Enter(ctx.FreeTimes, isRerollFromZero ? 0 : ctx.ShopRerollEquipCostFrom);
        Screens.Open(EPanel.ShopPanel, PlayPattern.GetShopPanelParam(Run));
    }

    private void SkipWin_Enter()
    {
        // Read before PassCurLevel, while CurLevel is still the skipped fight; SkipToReward adds
        // it to the run.
        TmpCarbonReward.Label = Run.CurLevel.Label;
        CarbonStatMgrAddPoint(EStat.FightSkip, 1);
        PassCurLevel();
        Run.RunEquips(ETiming.AfterWinGame);
        Run.CardOptionMgr.CleanAllCards(Run, EAtkEffectRange.OneTurn);
        ChangeState(EGameState.SkipToReward);
    }

    private void SkipWin_Exit()
    {
        mPlayCard4Garbage2BagAnimation_Duration = 0;
        SettleTurn(gold: 0);
    }

    private void SkipToReward_Enter()
    {
        TmpCarbonReward.IsSkip = true;
        if (TmpCarbonReward.Label is { } label)
        {
            Run.AddLabel(label);
        }

        ChangeState(EGameState.PlayContinue);
    }

    private void LoseBefore_Enter()
    {
        // A null preview means no run to resume; for a stage this call does nothing.
        SaveLevelPreviewManager(null);
        PlayPattern.Lose(Run);
        AchieveAddPoint(EDetailAchieveType.Accumulate_LossGameCnt, 1);
        Screens.Open(EPanel.LosePanel);
        UnlockAchievedEquips();
        InvokeAdDynamicCheckReceiveEvent();
    }

    private void Lose_Enter()
    {
        SaveLevelPreviewManager(null);
        Run.Reset();
        ChangeState(EGameState.PlayRestart);
    }

    private void PassCurLevel()
    {
        Run.LevelMgr.SetCurLevelPassed();
        CarbonStatMgrAddPoint(EStat.RoundCnt, 1);
    }

    /// <summary>
    /// A skip comes here too, with 0 gold, because the pool and equips need resetting either way.
    /// The bag refresh is queued after the pool reset, so it cannot run on the old pool.
    /// </summary>
    private void SettleTurn(int gold)
    {
        Run.AddGold(gold, EAddGoldReason.PassedCarbon);
        Run.CardOptionMgr.ResetDrawCardPool();
        TaskManager.Enqueue(new RefreshCardBagGameCommand());
        Run.EquipMgr.Reset();
    }

    /// <summary>
    /// Each call runs the equips again to get the rate, once on entering Win for display figures
    /// and once on leaving for the payout.
    /// </summary>
    private int CalculateRemainingCardsGold() =>
        GetRemainingCardsGoldCnt(Run.RunEquips(ETiming.CalculateRemainingRate).RemainingRate);
}
