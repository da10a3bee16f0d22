/*
 * Checks the screens that join fights: the choice of turn, skipping, the payout and the summary at
 * the end of a run. Each test that needs a screen starts its own challenge with a driver that is
 * disposed at the end, then acts through buttons or sets CurRun and GameMgr to reach a late state
 * quickly. Win and EndRun are the short cuts to a won fight and a finished run.
 */
namespace Sumfire.UI.Tests;

/// <summary>The screens between fights and at the end of a run.</summary>
public sealed class RunFlowTests
{
    [Fact]
    public void Skipping_earns_each_label_and_stops_at_the_boss()
    {
        using var driver = ScreenDriver.InChallenge();
        var levels = CurRun.LevelMgr.GetCurGroupLevelList();
        // Both levels before the boss get a label, so two skips must move two into the run and
        // leave none on the screen.
        levels[0].Label = levels[1].Label = NewBountyLabel();

        driver.SkipTurn();
        driver.SkipTurn();

        Assert.Equal(2, CurRun.LabelMgr.LabelList.Count);
        Assert.Equal(2, driver.Texts().Count(words => words == "已通过"));
        Assert.Empty(driver.All<LabelView>(driver.Panel<SelectCarbonPanel>()));
        Assert.False(driver.IsSkipOffered);
        // The fight button sits on the card of the current turn, so its card tells which turn is
        // next.
        Assert.Contains("BOSS回合", driver.Texts(driver.FindButton("战斗")?.Closest<CarbonView>()));
    }

    [Fact]
    public void Every_turn_card_of_a_run_pictures_a_monster_that_its_fight_holds()
    {
        using var driver = ScreenDriver.InChallenge();
        // The nine icons stand an equal step apart, and a sprite's position in this list serves as
        // its rank in the failure message.
        var monsters = Enumerable.Range(0, 9).Select(rank => MonsterArt.Get(Monster.FirstIconId + Monster.IconIdStep * rank)).ToList();
        List<string> wrong = [];
        for (var round = 0; round < GameDefine.ChallengePlayPattern_MaxRoundCnt; round++)
        {
            // The first round's levels exist from the start; making them again would replace the
            // ones under test.
            if (round > 0)
            {
                CurRun.CreateNewGroupLevelList(LevelManager.PRE_GROUP_TURN_CNT);
            }

            foreach (var level in CurRun.LevelMgr.GetCurGroupLevelList())
            {
                var card = new CarbonView();
                card.SetData(new CarbonView.Param(level, IsCurLevel: true, IsGuideCrabon: false));
                // Single also demands that the card shows exactly one monster from the list.
                var pictured = card.Descendants().OfType<Image>().Single(image => monsters.Contains(image.Sprite!)).Sprite;
                // FightInit is given no level and works on the run's current one, which is why
                // each level is marked passed before the loop goes on.
                CurRun.FightInit();
                var held = CurRun.MapMgr.MonsterGrids.Select(grid => MonsterArt.Get(grid.Monster!.IconId())).ToHashSet();
                if (!held.Contains(pictured!))
                {
                    // Mismatches are gathered and not asserted at once, so one failure lists them
                    // all. Round and turn count from 0, so the first reads 1-1.
                    wrong.Add($"{level.Round + 1}-{level.Turn + 1} pictures {monsters.IndexOf(pictured!)}, holds {string.Join(" ", held.Select(sprite => monsters.IndexOf(sprite)))}");
                }

                level.State = ELevelState.Passed;
            }
        }

        Assert.Empty(wrong);
    }

    [Fact]
    public void A_chosen_fight_cannot_be_skipped_while_it_waits_for_the_queue()
    {
        using var driver = ScreenDriver.InChallenge();
        // Both places are noted while the buttons can be found, because the second tap must land
        // there whatever the screen has become.
        var (fight, skip) = (PlaceOf(driver, "战斗"), PlaceOf(driver, "跳过"));
        // The queued command keeps the queue busy, so the chosen fight cannot open at once and the
        // skip falls into the gap.
        GameMgr.TaskManager.Enqueue(new RefreshCardBagGameCommand());

        driver.TapAt(fight);
        Assert.False(driver.IsOpen<GamePlayFiniteCardPanel>());
        driver.TapAt(skip);
        driver.Settle();

        // Turn 0 shows that the skip did not move the run on, and the state that the fight did
        // start.
        Assert.Equal((EGameState.Playing, 0), (GameMgr.GetState(), CurRun.CurLevel.Turn));
        Assert.False(driver.IsOpen<SelectCarbonPanel>());
    }

    [Fact]
    public void A_fight_chosen_while_the_queue_is_busy_does_not_open_on_a_run_left_meanwhile()
    {
        using var driver = ScreenDriver.InChallenge();
        GameMgr.TaskManager.Enqueue(new RefreshCardBagGameCommand());

        driver.TapAt(PlaceOf(driver, "战斗"));
        // The run is left while the fight still waits in the queue. When its turn comes it must
        // not open over the main menu.
        GameMgr.ChangeState(EGameState.GameSave);
        driver.Settle();

        Assert.True(driver.IsOpen<MainMenuPanel>());
        Assert.False(driver.IsOpen<GamePlayFiniteCardPanel>());
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(2, true)]
    public void Skipping_up_to_a_late_boss_rings_the_phone(int round, bool isRinging)
    {
        using var driver = ScreenDriver.InChallenge();
        driver.JumpToRound(round);

        driver.SkipTurn();

        // The phone has to be within reach of a tap; being there but covered counts as not
        // ringing.
        Assert.Equal(isRinging, driver.All<AdPhoneBtn>(driver.Panel<SelectCarbonPanel>()).Any(driver.CanReach));
    }

    [Fact]
    public void The_round_overview_offers_neither_fight_nor_skip()
    {
        using var driver = ScreenDriver.InChallenge();
        var levels = CurRun.LevelMgr.GetCurGroupLevelList();

        var panel = UIMgr.Open<ShowCarbonPanel>(new ShowCarbonPanel.Param(levels, CurRun.CurLevel));
        driver.Settle();

        Assert.Equal(3, driver.All<CarbonView>(panel).Count);
        Assert.Empty(driver.Texts(panel).Intersect(["战斗", "跳过"]));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(5)]
    [InlineData(6)]
    [InlineData(7)]
    public void The_turn_choice_shows_the_hit_points_that_the_wave_holds(int bagGroupId)
    {
        using var driver = ScreenDriver.InChallenge(bagGroupId: bagGroupId);
        // The text is read before the fight is chosen, since the choice closes the panel that
        // shows it.
        var shown = driver.Texts(driver.FindButton("战斗")?.Closest<CarbonView>()).Single(words => words.StartsWith("敌人总血量:"));

        driver.ChooseFight();

        // The number promised must equal the hit points of all monsters placed on the map, summed
        // before any is hurt.
        Assert.Equal(shown, $"敌人总血量:{CurRun.MapMgr.MonsterGrids.Sum(grid => grid.Monster!.Hp)}");
    }

    /// <summary>
    /// A label adds one line to the payout, so 3 lines become 4. The second case also skips the
    /// counting animation, which must not change the sums.
    /// </summary>
    [Theory]
    [InlineData(false, false, 3)]
    [InlineData(true, true, 4)]
    public void The_payout_shows_exactly_the_gold_that_is_paid(bool hasLabel, bool isCountSkipped, int lines)
    {
        using var driver = ScreenDriver.InChallenge();
        GameMgr.SettingMgr.IsSkipCountCardAnimation = isCountSkipped;
        CurRun.AddGold(12, EAddGoldReason.PassedCarbon);
        if (hasLabel)
        {
            CurRun.AddLabel(NewBountyLabel());
        }

        Win(driver);
        var panel = driver.Panel<WinPanel>();
        var amounts = driver.All<Amount>(panel).Select(amount => amount.Value).ToList();
        // The last amount is the total and those before it are the lines. Gold is noted after the
        // win but before collecting, so only the payout lies between the two readings.
        var (goldBefore, total) = (CurRun.GoldMgr.Gold, amounts[^1]);
        driver.CollectWinnings();

        Assert.Equal(lines + 1, amounts.Count);
        Assert.Equal(total, amounts.SkipLast(1).Sum());
        Assert.Equal(goldBefore + total, CurRun.GoldMgr.Gold);
        Assert.True(driver.IsOpen<ShopPanel>());
    }

    /// <summary>
    /// A challenge offers the endless mode only when it is won, and a stage not even then. The main
    /// menu button leads to the difficulty panel after a lost stage, but to the challenge panel
    /// after a won one.
    /// </summary>
    [Theory]
    [InlineData(false, false, "主菜单", nameof(ChallengeDetialPanel))]
    [InlineData(false, false, "重新开始", nameof(SelectCarbonPanel))]
    [InlineData(false, true, "主菜单", nameof(ChallengeDetialPanel))]
    [InlineData(false, true, "重新开始", nameof(SelectCarbonPanel))]
    [InlineData(false, true, "无尽模式", nameof(WinPanel))]
    [InlineData(true, false, "主菜单", nameof(DifficultyDetialPanel))]
    [InlineData(true, true, "主菜单", nameof(ChallengeDetialPanel))]
    public void Each_button_at_the_end_of_a_run_leads_on(bool isStage, bool isWon, string button, string nextPanel)
    {
        using var driver = ScreenDriver.InChallenge();
        if (isStage)
        {
            GameMgr.StartGuide();
        }

        EndRun(driver, isWon);
        Assert.Equal(isWon && !isStage, driver.FindButton("无尽模式") is not null);
        // Both other views of the summary are visited first, to show that the button still leads
        // on from there.
        driver.Tap("装备");
        driver.Tap("牌库");
        driver.Tap(button);

        Assert.Contains(nextPanel, driver.ShownPanelNames);
        Assert.Empty(driver.All<RunEndPanel>());
        // Read as a condition: when a challenge is left for the main menu, no saved run may remain
        // to be offered again.
        Assert.True(isStage || button != "主菜单" || GameMgr.LoadLevelPreviewManager() is null);
    }

    /// <summary>
    /// Icons stand 90 apart from 110 leftwards while they fit. Five would need 360, more than the
    /// 220 between 110 and -110, so they are spread over that width: 220 / 4 = 55.
    /// </summary>
    [Theory]
    [InlineData(110)]
    [InlineData(110, 20, -70)]
    [InlineData(110, 55, 0, -55, -110)]
    public void Summary_icons_fill_from_the_right_and_overlap_when_crowded(params int[] places) =>
        Assert.Equal(places.Select(x => (float)x), RstView.CalculatPosition(places.Length));

    /// <summary>
    /// IsType also fails on null, so a missing button is reported here and not as a tap on nothing.
    /// </summary>
    private static Vector2 PlaceOf(ScreenDriver driver, string words) =>
        Assert.IsType<LipButton>(driver.FindButton(words)).CanvasPosition;

    private static Label NewBountyLabel() => Goods.NewLabel(id: 80011);

    private static void Win(ScreenDriver driver)
    {
        driver.ChooseFight();
        GameMgr.KillAllMonster();
        driver.Settle();
    }

    private static void EndRun(ScreenDriver driver, bool isWon)
    {
        if (isWon)
        {
            // The win has to fall on the last level, or it would lead to a payout and not to the
            // end of the run.
            RunJumps.PassAllButTheLastLevel();
        }

        GameMgr.ChangeState(isWon ? EGameState.Win : EGameState.LoseBefore);
        driver.Settle();
        // A card unlocked by the result would lie over the summary and its buttons.
        UIMgr.Close<ShowUnlockedCardPanel>();
    }
}
