namespace Sumfire.Lab;

/// <summary>What a player taps between two fights.</summary>
public static class RunFlowMoves
{
    extension(ScreenDriver driver)
    {
        public bool IsSkipOffered => driver.FindButton("跳过", driver.Panel<SelectCarbonPanel>()) is not null;

        public void ChooseFight() => driver.Tap("战斗", driver.Panel<SelectCarbonPanel>());

        public void SkipTurn() => driver.Tap("跳过", driver.Panel<SelectCarbonPanel>());

        public void CollectWinnings() => driver.Tap("确定", driver.Panel<WinPanel>());

        /// <summary>Goes round the pointer, to the choice of a later round's elite turn, which has no label.</summary>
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
    }
}
