namespace Sumfire.Lab;

/// <summary>Tells whether a screen at rest leaves the player a way on. Giving the run up does not count as one.</summary>
public static class DeadEnds
{
    private static readonly string[] OnwardWords =
        ["×", "返回", "取消", "确定", "放弃", "继续", "战斗", "下一回合", "主菜单", "登录", DefString.TiaoZhanMoShi];

    extension(ScreenDriver driver)
    {
        /// <summary>The panel that the player is dealing with, which the header and passing notices never are.</summary>
        public BasePanel FrontPanel =>
            UIMgr.ShownPanels.LastOrDefault(panel =>
                panel is not (HeadPanel or ErrorCodePanel or ShowAchievePanel or ShowUsedCardPanel or ShowGetAdWatchCntPanel))
            ?? throw driver.Failure("No screen is in front");

        /// <summary>What to tap to fold a list, to get past a page of the tutorial, or to leave the front panel.</summary>
        public IReadOnlyList<Node> WaysOn =>
            driver.Controls(driver.App.Scene.Root.Children[^1]) is [_, ..] unfoldedList ? unfoldedList
            : driver.All<GuideDialoguePage>(driver.FrontPanel) is [.., var page] ? [.. driver.Controls(page).Take(1)]
            : [.. driver.Controls(driver.FrontPanel).Where(control => driver.Texts(control).Intersect(OnwardWords).Any())];

        /// <summary>Throws at a dead end.</summary>
        public void CheckWayOn()
        {
            if (!driver.IsStateShown || !(driver.WaysOn.Count > 0 || driver.HasFightMove))
            {
                throw driver.Failure("A dead end");
            }
        }

        private bool IsStateShown => GameMgr.GetState() switch
        {
            _ when GameMgr.GameEngine is null => driver.IsOpen<MainMenuPanel>(),
            EGameState.PlayRestart or EGameState.PlayContinue or EGameState.GameLoad => driver.IsOpen<SelectCarbonPanel>(),
            EGameState.Playing => driver.IsOpen<GamePlayFiniteCardPanel>(),
            EGameState.Win => driver.IsOpen<WinPanel>() || driver.IsOpen<PassedAllLevelPanel>(),
            EGameState.Shop => driver.IsOpen<ShopPanel>(),
            EGameState.LoseBefore => driver.IsOpen<LosePanel>(),
            _ => false,
        };

        private bool HasFightMove => driver.IsFighting && driver.FrontPanel is GamePlayPanel battle
            && (Moves.Legal(CurRun).Any(move => driver.FindHandCard(move.Card) is not null)
                || (driver.CanReach(battle.RefreshOptionCardBtn) && (CurRun.CanPayRefresh || driver.CanRaiseGold)));

        private bool CanRaiseGold => driver.All<EquipSeat>() is not []
            || CurRun.ProtocolMgr.ProtocolList.Any(owned => owned is ActiveSaleCardProtocol { State: EProtocolState.Able });
    }
}
