namespace Sumfire.Lab;

/// <summary>Takes a run, round the pointer, to where a test or a picture needs it.</summary>
public static class RunJumps
{
    extension(ScreenDriver driver)
    {
        /// <summary>To the choice of a later round's elite turn, which has no label.</summary>
        public void JumpToRound(int round)
        {
            while (CurRun.CurLevel.Round < round)
            {
                CurRun.LevelMgr.GetCurGroupLevelList().ForEach(level => level.State = ELevelState.Passed);
                CurRun.CreateNewGroupLevelList(LevelManager.PRE_GROUP_TURN_CNT);
            }

            CurRun.LevelMgr.SetCurLevelPassed();
            CurRun.CurLevel.Label = null;
            GameMgr.ChangeState(EGameState.PlayContinue);
            driver.Settle();
        }

        /// <summary>To the choice of the run's last turn, whose win passes every level.</summary>
        public void JumpToLastLevel()
        {
            PassAllButTheLastLevel();
            GameMgr.ChangeState(EGameState.PlayContinue);
            driver.Settle();
        }

        /// <summary>Hangs a label of this kind on the coming turn, whatever the seed dealt, and shows the choice anew.</summary>
        public void HangLabel(ELabelType type)
        {
            var cfg = Cfgs._LabelData.LabelCfgList.First(each => each.LabelType == type);
            CurRun.CurLevel.Label = LabelFactory.Create(cfg.Id, GameMgr.Sources);
            GameMgr.ChangeState(EGameState.PlayContinue);
            driver.Settle();
        }

        /// <summary>From a fight to its payout.</summary>
        public void WinAtOnce()
        {
            GameMgr.KillAllMonster();
            driver.Settle();
        }

        /// <summary>From a turn choice to the payout, against monsters too feeble for the balance to matter.</summary>
        public void WinFeebleFight()
        {
            Loadout.SetConditions();
            Loadout.SetMonsterHp(1);
            driver.ChooseFight();
            if (!driver.PlayFight())
            {
                throw driver.Failure("The fight is lost");
            }
        }

        /// <summary>From a turn choice into the shop with so much gold.</summary>
        public void EnterShop(int gold)
        {
            UIMgr.Close<SelectCarbonPanel>();
            CurRun.AddGold(gold - CurRun.GoldMgr.Gold, EAddGoldReason.PassedCarbon);
            GameMgr.ChangeState(EGameState.Shop);
            driver.Settle();
        }
    }

    /// <summary>Builds every round of the run and passes all its levels but the last, whose win then ends the run.</summary>
    public static void PassAllButTheLastLevel()
    {
        var rounds = GameMgr.PlayPattern.GetInitGameParam(CurRun).MaxRoundCnt;
        while (CurRun.LevelMgr.LevelListList.Count < rounds)
        {
            CurRun.CreateNewGroupLevelList(LevelManager.PRE_GROUP_TURN_CNT);
        }

        CurRun.LevelMgr.LevelListList.SelectMany(round => round).SkipLast(1).ToList()
            .ForEach(level => level.State = ELevelState.Passed);
    }
}
