/*
 * Plays the guided first turns and checks that they can always be finished, that their words match
 * the screen and that their pages point at the right controls. FollowGuide does what the screen
 * asks for and returns false once nothing is asked any more, so the tests loop on it and step in
 * at chosen moments. InFreeShop leads to the first shop without an open page, and
 * AssertWonAfterLessons plays on from there to the victory. FidgetThroughLessons does the opposite
 * of following and disturbs the lessons at random. Each test owns its driver and disposes of it.
 */
using System.Text.RegularExpressions;

namespace Sumfire.UI.Tests;

/// <summary>The lessons of the first turns.</summary>
public sealed class TutorialTests
{
    /// <summary>
    /// Upper bound for the loops of moves, so that a stuck lesson fails a test instead of hanging
    /// it.
    /// </summary>
    private const int MostMoves = 5000;

    public static TheoryData<int> Seeds => [.. Enumerable.Range(1, 12)];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void A_fresh_profile_wins_by_doing_only_what_the_screen_points_at(int seed)
    {
        using var driver = new ScreenDriver(seed);
        driver.StartTutorial();
        List<EErrorCode> refusals = [];
        // Each refusal by the game is collected: the screen must never point at something that the
        // game then turns down.
        GameMgr.OnErrorCodeEvent += refusals.Add;

        while (driver.FollowGuide())
        {
            // The seeds take turns at buying none, one and both of the equipment cards that the guide recommends.
            while (IsFreeToShop(driver) && CurRun.EquipMgr.EquipList.Count < seed % 3)
            {
                Assert.True(driver.Buy(driver.ShopOffers.OfType<ShopEquipView>().First()));
            }
        }

        Assert.True(driver.IsOpen<PassedAllLevelPanel>());
        Assert.Empty(refusals);
        // The guide must still count as passed after a restart, so this has to be stored and not
        // just held in memory.
        driver.Restart();
        Assert.True(GameMgr.IsPassedGuidePlayCard());
    }

    /// <summary>Monsters show their hit points from their first hit on, and every monster of the lessons dies of its first.</summary>
    [Fact]
    public void A_lesson_speaks_of_hit_points_only_while_the_screen_shows_them()
    {
        using var driver = new ScreenDriver();
        driver.StartTutorial();
        List<string> untrue = [];
        // The page on screen is checked before each step, the very first one included, because a
        // step may close it.
        do
        {
            // Looks for words about red hearts or a number of hit points. They are untrue if no
            // monster on the field shows a text made up of digits. A page without words counts as
            // empty and never matches.
            if (driver.All<GuideDialoguePage>() is [.., var page] && Regex.IsMatch(page.PageParam?.WordsStr ?? "", @"红心|\d+ ?点血")
                && !driver.All<MonsterView>().Any(monster => driver.Texts(monster).Any(text => text.All(char.IsDigit))))
            {
                untrue.Add(page.PageParam!.WordsStr);
            }
        }
        while (driver.FollowGuide());

        Assert.Empty(untrue.Distinct());
    }

    [Theory]
    [MemberData(nameof(Seeds))]
    public void Impatient_taps_and_drags_neither_stall_a_lesson_nor_skip_one(int seed)
    {
        using var driver = new ScreenDriver(seed);
        var random = new Random(seed);
        driver.StartTutorial();

        for (var turn = 0; turn < 2; turn++)
        {
            while (!driver.IsOpen<SelectCarbonPanel>())
            {
                Assert.True(driver.FollowGuide());
            }

            // The configuration is fetched before the fight starts. Steps without words are left
            // out, since they add nothing to the words collected from the pages.
            var script = CurRun.GetGuideCfg()?.GuideContentList.Select(step => step.DialogueWords).Where(words => words != "");
            driver.TapAndGoOn(driver.FindButton("战斗") ?? throw new ScreenException("The fight is not offered."));
            // The words must be the same and in the same order, so a lesson that was skipped,
            // repeated or moved fails here.
            Assert.Equal(script, FidgetThroughLessons(driver, random));
            driver.Settle();
            Assert.True(driver.PlayFight());
        }

        Assert.True(driver.IsOpen<PassedAllLevelPanel>());
    }

    [Theory]
    [MemberData(nameof(Seeds))]
    public void No_shopping_spree_can_stall_the_second_fight(int seed)
    {
        using var driver = InFreeShop(seed);
        // The extra 60 gold and the new shelf let the random shopper reach purchases that the
        // lessons do not expect.
        CurRun.AddGold(60, EAddGoldReason.PassedCarbon);
        driver.Reroll(driver.Shelves[0]);
        driver.GoShopping(new Random(seed));

        AssertWonAfterLessons(driver);
    }

    [Theory]
    [InlineData(EBulletType.Laser, 2)]
    [InlineData(EBulletType.StraightLine, 4)]
    [InlineData(EBulletType.Parabola, 2)]
    public void A_script_whose_cards_have_left_the_bag_hands_the_fight_over(EBulletType type, int num)
    {
        using var driver = InFreeShop(seed: 1);
        // The cards that the script wants are taken out of the draw pool before the second fight.
        // The lessons must then give way to the player instead of waiting for a card that cannot
        // come.
        CurRun.CardOptionMgr.DrawCardPool.RemoveAll(card => card.Bullet.Type == type && card.Num == num);

        AssertWonAfterLessons(driver);
    }

    [Fact]
    public void The_hand_that_points_at_the_bag_leaves_its_buy_button_and_the_hand_in_view()
    {
        using var driver = ScreenDriver.InChallenge();
        driver.ChooseFight();
        driver.Settle();
        // The button is looked up before the page opens, so that its place on the canvas is known
        // whatever the page lays over it.
        var buy = driver.FindButton("补牌") ?? throw new ScreenException("No bag is offered.");

        UIMgr.Open<GuideDialogueShowCardBagBtnPage>();
        driver.Settle();

        var hand = Assert.Single(driver.All<Image>(driver.Panel<GuideDialogueShowCardBagBtnPage>()), image => image.Sprite == GuideArt.Hand);
        Assert.False(hand.CanvasRect.IntersectsWith(buy.CanvasRect), $"The hand at {hand.CanvasRect} covers 补牌 at {buy.CanvasRect}.");
        // The canvas has its origin in the middle, so the screen reaches from minus half to plus
        // half of its size.
        var screen = SKRect.Create(-GameApp.CanvasSize.X / 2, -GameApp.CanvasSize.Y / 2, GameApp.CanvasSize.X, GameApp.CanvasSize.Y);
        Assert.True(screen.Contains(hand.CanvasRect), $"The hand at {hand.CanvasRect} leaves the screen.");
        Assert.All(driver.All<CardDrag>(), card => Assert.False(
            hand.CanvasRect.IntersectsWith(card.CanvasRect), $"The hand at {hand.CanvasRect} covers the card at {card.CanvasRect}."));
    }

    /// <summary>The shop's lesson points at the header's gold, above the shop's title.</summary>
    [Fact]
    public void The_hand_that_points_at_the_gold_covers_no_word_or_button_of_the_shop()
    {
        using var driver = new ScreenDriver();
        driver.StartTutorial();
        // Stops at the page about gold. If the guide ends without it, the loop ends too and the
        // search for the hand below fails.
        while (driver.All<GuideDialogueShowGoldPage>() is [] && driver.FollowGuide())
        {
        }

        driver.Settle();

        // The hand stands above the header, whose dark band would dim it.
        var hand = Assert.Single(driver.All<Image>(driver.App.UIManager.Helper.GetGroupRoot(EUIGroup.Head)), image => image.Sprite == GuideArt.Hand).CanvasRect;
        var panels = new Node[] { driver.Panel<ShopPanel>(), driver.Panel<HeadPanel>() };

        // A press anywhere on the shop's ground is not a button that the hand could hide.
        var needed = panels.SelectMany(panel => driver.All<Text>(panel).Concat<Node>(driver.All<Button>(panel)))
            .Where(node => node.CanvasRect.Width < GameApp.CanvasSize.X);
        // Texts and buttons of both panels are checked, and a failure names the kind of node and
        // its place.
        Assert.All(needed, covered => Assert.False(
            hand.IntersectsWith(covered.CanvasRect), $"The hand at {hand} covers the {covered.GetType().Name} at {covered.CanvasRect}."));
    }

    [Fact]
    public void No_bag_is_offered_before_the_first_hand_and_a_quick_reader_keeps_every_lesson_in_place()
    {
        using var driver = new ScreenDriver();
        driver.StartTutorial();
        driver.TapAndGoOn(driver.FindButton("战斗") ?? throw new ScreenException("The fight is not offered."));
        var battle = driver.Panel<GamePlayFiniteCardPanel>();
        // Remembered to show at the end that the lessons of the first hand have cost no gold.
        var gold = CurRun.GoldMgr.Gold;
        Assert.Null(driver.FindButton("补牌"));

        // A quick reader is through the first pages before the hand has come.
        for (var frame = 0; battle.Table.Cards is [] && frame < 1000; frame++)
        {
            // The last page in the list is taken as the one to tap. With no page open the loop
            // just lets time pass, in steps of 0.05 seconds and for at most 1000 of them.
            if (driver.All<GuideDialoguePage>() is [.., var page])
            {
                driver.TapAndGoOn(page.Children[0]);
            }

            driver.Wait(0.05f);
        }

        driver.Settle();
        var isRefreshTaught = false;
        // DealsLockedCards holds while the lessons control the hand. When it ends, the refresh
        // button must be free for the player.
        while (battle.Table.DealsLockedCards && driver.FollowGuide())
        {
            // The page is open only for some of the steps, so one sighting is enough and later
            // steps must not erase it.
            isRefreshTaught |= driver.All<GuideDialogueShowRefreshBtnPage>() is [_, ..];
        }

        Assert.Equal(gold, CurRun.GoldMgr.Gold);
        Assert.True(isRefreshTaught);
        Assert.True(driver.CanReach(battle.RefreshOptionCardBtn));
    }

    [Theory]
    [MemberData(nameof(Seeds))]
    public void Lessons_that_give_up_on_a_hand_they_did_not_expect_leave_the_refresh_button_to_the_player(int seed)
    {
        using var driver = new ScreenDriver(seed);
        driver.StartTutorial();
        driver.TapAndGoOn(driver.FindButton("战斗") ?? throw new ScreenException("The fight is not offered."));
        // The prepared cards are cleared after the fight is chosen but before the hand is dealt,
        // so the hand comes out different from what the lessons expect.
        CurRun.CardOptionMgr.GuideCardList.Clear();
        var battle = driver.Panel<GamePlayFiniteCardPanel>();
        driver.Settle();

        while (battle.Table.DealsLockedCards && driver.FollowGuide())
        {
        }

        // The loop also ends when the guide has nothing more to ask, so this makes sure that the
        // lessons really have let go of the hand.
        Assert.False(battle.Table.DealsLockedCards);
        Assert.True(driver.CanReach(battle.RefreshOptionCardBtn));
    }

    /// <summary>
    /// Covers none, either one and both of the two equipment cards, since each purchase may change
    /// the figures that the page could mention.
    /// </summary>
    [Theory]
    [InlineData(new int[0])]
    [InlineData(new[] { 20007 })]
    [InlineData(new[] { 20011 })]
    [InlineData(new[] { 20007, 20011 })]
    public void The_page_before_the_middle_shot_states_no_figure_that_a_purchase_makes_false(int[] equipIds)
    {
        using var driver = InFreeShop(seed: 1);
        foreach (var id in equipIds)
        {
            Assert.True(driver.Buy(driver.ShopOffers.OfType<ShopEquipView>().Single(view => view.Equip?.Cfg.Id == id)));
        }

        string? words;
        // Follows the guide until the page about the monster in the middle is open. The assertion
        // inside keeps the loop from spinning once the guide has ended.
        while ((words = driver.All<GuideDialoguePage>().LastOrDefault()?.PageParam?.WordsStr) is null || !words.Contains("中间的怪物"))
        {
            Assert.True(driver.FollowGuide());
        }

        // The tags are removed first because digits inside them, such as a size or a colour, are
        // not figures that the player reads. A page without any figure passes as well.
        var figures = Regex.Matches(RichText.WithoutTags(words), @"\d+").Select(match => int.Parse(match.Value));
        // The middle column must hold exactly one monster here, and each figure on the page has to
        // be its current hit points.
        Assert.All(figures, figure => Assert.Equal(CurRun.MapMgr.GetColumnMonsterGrids(1).Single().Monster!.Hp, figure));
        while (driver.All<GuideDialogueShowCardBagBtnPage>() is [])
        {
            Assert.True(driver.FollowGuide());
        }

        // Once the bag page opens, the shot that was announced must have killed the middle column
        // whatever was bought.
        Assert.True(CurRun.MapMgr.IsColumnAllEnemyDead(1));
    }

    [Fact]
    public void The_refresh_and_header_pages_ring_the_controls_they_speak_of()
    {
        using var driver = ScreenDriver.InChallenge();
        driver.ChooseFight();
        var battle = driver.Panel<GamePlayFiniteCardPanel>();

        AssertRings(new GuideDialogueShowRefreshBtnPage(), battle.RefreshOptionCardBtn);
        AssertRings(new GuideDialogueShowCardBagBtnPage(), driver.All<CardBagView>().Single());
        AssertRings(new GuideDialogueShowCardAtkRootPage(), battle.Table.Cards[0]);
        AssertLeadsTo<OwnerEquipPanel>(new GuideDialogueShowEquipBtnPage());
        AssertLeadsTo<OwnerAbilityPanel>(new GuideDialogueShowAbilityBtnPage());

        // The ring has to enclose the middle of the control it speaks of.
        void AssertRings(Node page, Node control) => Assert.True(RingOf(page).Contains(control.CanvasPosition));

        // For the two header buttons the ring is tested by use: a tap at its centre must open the
        // right panel. The panel is closed again so that it does not cover the next target.
        void AssertLeadsTo<T>(Node page) where T : BasePanel
        {
            driver.TapAt(RingOf(page).CanvasPosition);
            driver.Panel<T>().Close();
        }

        static Node RingOf(Node page) => page.Descendants().OfType<GuideSpotlight>().Single();
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void The_tap_that_closes_the_refresh_page_also_refreshes_if_it_was_on_the_button(bool isOnButton, int refreshes)
    {
        using var driver = new ScreenDriver();
        driver.StartTutorial();
        while (driver.All<GuideDialogueShowRefreshBtnPage>() is [])
        {
            Assert.True(driver.FollowGuide());
        }

        // The middle of the canvas stands for a tap beside the button. Both taps close the page,
        // but only the one on the button may count as a refresh.
        driver.TapAt(isOnButton ? driver.All<RefreshButton>()[0].CanvasPosition : Vector2.Zero);
        driver.Settle();

        Assert.Equal(refreshes, CurRun.StatMgr.GetStat(EStat.RefreshCardOptionCnt).Point);
        Assert.True(driver.PlayFight());
    }

    [Fact]
    public void A_page_opened_as_a_panel_calls_back_once_and_can_be_opened_again()
    {
        using var driver = ScreenDriver.InChallenge();
        var calls = 0;

        for (var opening = 1; opening <= 2; opening++)
        {
            UIMgr.Open<GuideDialogueShowCardBagBtnPage>(new GuideDialoguePage.Param("你好", () => calls++));
            // Two taps follow each other without a pause, so the second may reach a page that is
            // already closing. It must not call back again, which leaves one call for each
            // opening.
            driver.TapAt(Vector2.Zero);
            driver.TapAt(Vector2.Zero);
            driver.Settle();

            Assert.Equal(opening, calls);
            Assert.False(driver.IsOpen<GuideDialogueShowCardBagBtnPage>());
        }
    }

    [Fact]
    public void The_hold_page_closes_only_after_one_unbroken_hold()
    {
        using var driver = ScreenDriver.Veteran();
        var button = driver.All<ButtonPress>(UIMgr.Open<GuidePanel>()).Single().CanvasPosition;

        // Two holds of 1.2 seconds add up to more than 1.8, yet the page stays open: time held is
        // not carried over from one press to the next.
        foreach (var (seconds, staysOpen) in new[] { (1.2f, true), (1.2f, true), (1.8f, false) })
        {
            // A drag from the button to itself is a press held still for the given seconds.
            driver.Drag(button, button, seconds);
            driver.Settle();
            Assert.Equal(staysOpen, driver.IsOpen<GuidePanel>());
        }
    }

    [Fact]
    public void The_rules_page_offers_its_button_after_the_film_at_every_opening()
    {
        using var driver = ScreenDriver.Veteran();

        // The second round shows that the film and its button start afresh when the panel is
        // opened again.
        for (var opening = 0; opening < 2; opening++)
        {
            UIMgr.Open<GuideCardAnswerSlotPanel>();
            // One second in, the film is still running and no button may be offered. Settle waits
            // for its end.
            driver.Wait(1);
            Assert.Null(driver.FindButton("知道了"));
            driver.Settle();
            Assert.Contains("6+6=12", driver.Texts());
            driver.Tap("知道了");
            Assert.False(driver.IsOpen<GuideCardAnswerSlotPanel>());
        }
    }

    /// <summary>
    /// An open shop alone is not enough, because a page of the guide may still lie over it and ask
    /// for something else.
    /// </summary>
    private static bool IsFreeToShop(ScreenDriver driver) => driver.IsOpen<ShopPanel>() && driver.All<GuideDialoguePage>() is [];

    /// <summary>
    /// Returns a driver that stands in the first shop with no page open. The caller owns it and has
    /// to dispose of it.
    /// </summary>
    private static ScreenDriver InFreeShop(int seed)
    {
        var driver = new ScreenDriver(seed);
        driver.StartTutorial();
        while (!IsFreeToShop(driver))
        {
            Assert.True(driver.FollowGuide());
        }

        return driver;
    }

    private static void AssertWonAfterLessons(ScreenDriver driver)
    {
        for (var move = 0; driver.FollowGuide(); move++)
        {
            Assert.True(move < MostMoves);
        }

        // The guide may have led all the way to the victory. If it has not, the player takes over
        // and must be able to win the rest.
        Assert.True(driver.IsOpen<PassedAllLevelPanel>() || driver.PlayFight());
    }

    /// <summary>Never waits for rest, and only now and then does what is asked. Answers the words that were shown.</summary>
    private static List<string> FidgetThroughLessons(ScreenDriver driver, Random random)
    {
        var battle = driver.Panel<GamePlayFiniteCardPanel>();
        List<GuideDialoguePage> pages = [];
        for (var move = 0; battle.Table.DealsLockedCards; move++)
        {
            Assert.True(move < MostMoves, "The lesson is stuck.");
            // New pages are noted before each act, because the act itself may close them. Pages
            // already seen are left out, so each one is listed once, in the order of appearance.
            pages.AddRange(driver.All<GuideDialoguePage>().Except(pages));
            var anywhere = new Vector2(random.Next(-200, 200), random.Next(-520, 460));
            // A case whose pattern does not match, as when no hand is pointing or no card is
            // dealt, falls to the default tap. That leaves only about one move in five that tries
            // what the lesson asks for.
            switch (random.Next(5))
            {
                case 0 when driver.All<GuideHandCell>() is [{ HandParam: var (from, to) }]:
                    // The guide hand gives its path in world units, while the driver drags on the
                    // canvas, hence the scaling.
                    driver.Drag(from * GameApp.WorldUnit, to * GameApp.WorldUnit);
                    break;
                case 1 or 2 when battle.Table.OptionSlots is [_, ..] hand:
                    driver.Drag(hand[random.Next(hand.Count)].CanvasPosition, anywhere);
                    break;
                case 3:
                    driver.TapAt(battle.RefreshOptionCardBtn.CanvasPosition);
                    break;
                default:
                    driver.TapAt(anywhere);
                    break;
            }
        }

        // Pages without words are dropped, as the expected script has no entry for them.
        return [.. pages.Select(page => page.PageParam?.WordsStr).OfType<string>()];
    }
}
