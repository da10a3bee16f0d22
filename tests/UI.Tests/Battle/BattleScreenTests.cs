/*
 * Drives the battle screen with simulated pointer moves and queued commands, then compares what
 * the views show with the model in CurRun. Many tests start with Begin, which stacks the bag, sets
 * the targets and then chooses the fight, so loadout and map changes that the fight should start
 * with come before it. Play makes moves and settles after each one, while a bare Driver.PlayCard
 * leaves the test free to look before things come to rest. Table gives the views: OptionSlots and
 * ViewOf for the hand, AnswerSlots for the slots that cards are played into.
 */
namespace Sumfire.UI.Tests;

/// <summary>Playing cards on the battle screen.</summary>
public sealed class BattleScreenTests() : ScreenTest(ScreenDriver.InChallenge())
{
    /// <summary>
    /// Begin gives this sum to the slots, and the hands in the tests are chosen against it: 6 + 4
    /// completes a slot, 8 + 7 is refused.
    /// </summary>
    private const int Target = 10;
    /// <summary>
    /// Stands for an X card in a hand passed to Begin, which turns a card of number 0 into one.
    /// </summary>
    private const int X = 0;

    private CardTable Table => Driver.Battle.Table;

    private bool IsMasked => Driver.All<InputMask>().Any();

    /// <summary>
    /// Slot 1 already holds 4 of 10, so 6 cells are free: a 3 previews 3 cells, an 8 is cut to 6,
    /// and an X card that carries 0 previews none. Over the empty slot 2 the full number shows.
    /// </summary>
    [Theory]
    [InlineData(3, 3)]
    [InlineData(8, 6)]
    [InlineData(X, 0)]
    public void A_held_card_previews_in_the_slot_under_the_pointer_alone_and_an_X_card_the_number_it_carries_as_the_help_reads_it(int num, int previewed)
    {
        Begin(4, num, 1);
        Play((0, 1));

        Driver.DragAndHold(Table.OptionSlots[1].CanvasPosition, Table.AnswerSlots[1].CanvasPosition);
        Assert.Equal([0, previewed, 0], CellCounts(ECardSumCellState.TryLight));
        Assert.Equal([0, 4, 0], CellCounts(ECardSumCellState.Light));

        // Moving on without releasing must clear the preview of slot 1 as well as light that of
        // slot 2.
        Driver.Pointer.Move(Table.AnswerSlots[2].CanvasPosition);
        Driver.Step();
        Assert.Equal([0, 0, num], CellCounts(ECardSumCellState.TryLight));

        // The release here is expected to place nothing, so the sums stay as they were before the
        // drag.
        Driver.Pointer.Up(new Vector2(0, 300));
        Driver.SettleAndAudit();
        Assert.Equal([0, 4, 0], CurRun.CardAnswerMgr.Dic.Values.Select(slot => slot.CurSum()));
    }

    [Fact]
    public void A_streak_that_a_resumed_run_brings_along_is_shown_as_it_acts()
    {
        CurRun.ContinuousShootingGm.Cnt = 5;
        // The counter must be in the save before the restart, since the loaded run is expected to
        // bring the 5 back.
        GameMgr.SaveGame();
        Driver.Restart();
        UIMgr.Close<StoreLoginPanel>();
        GameMgr.ChangeState(EGameState.GameLoad);
        Driver.Settle();

        Driver.ChooseFight();

        Assert.Equal(5, CurRun.ContinuousShootingGm.Cnt);
        Assert.Contains("5连发", Driver.Texts(Driver.Battle));

        // Each move is followed by a check of the counter against the streak.
        Driver.PlayFight();
    }

    /// <summary>
    /// In both cases 8 + 7 would pass the target of 10. The open slot refuses by that rule and
    /// opens ErrorCodePanel, while the locked one refuses without a message.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_card_that_is_not_taken_is_back_in_the_hand_at_once_and_only_the_rules_explain_why(bool isSlotLocked)
    {
        Begin(8, 7, 1);
        Play((0, 0));
        Table.AnswerSlots[0].CanNotDrag = isSlotLocked;
        var card = ViewOf(handIdx: 1);
        // Taken after Play has settled, so a difference in the frames below comes from the refused
        // card.
        var slotLook = Looks(Table.AnswerSlots[0]);

        Driver.PlayCard(1, 0);

        // Checked before the test settles, because an animated way back would also end at this
        // position.
        Assert.Equal(Table.OptionSlots[1].CanvasPosition, card.CardView.CanvasPosition);
        Assert.Equal(!isSlotLocked, Driver.IsOpen<ErrorCodePanel>());
        // Stepping frame by frame catches a short movement of the slot that a check after settling
        // would miss.
        for (var frame = 0; frame < 20; frame++)
        {
            Assert.Equal(slotLook, Looks(Table.AnswerSlots[0]));
            Driver.Step();
        }

        Driver.SettleAndAudit();
        Assert.Single(CurRun.CardAnswerMgr.AllCards);

        List<(Vector2, Vector2, bool)> Looks(Node slot) =>
            [.. Driver.All<Node>(slot).Select(part => (part.CanvasPosition, part.Scale, part.IsShown))];
    }

    [Fact]
    public void A_slot_under_the_pointer_that_refuses_the_card_lets_the_next_one_under_it_take_it()
    {
        Begin(8, 7, 1);
        Play((0, 0));
        // Moves slot 1 to 30 units beside slot 0 so that both lie under the pointer. Slot 0 can't
        // take 8 + 7, so the 7 has to land in slot 1.
        Table.AnswerSlots[1].Position = Table.AnswerSlots[0].Position + new Vector2(30, 0);

        Driver.PlayCard(1, 0);

        Driver.SettleAndAudit();
        Assert.Equal([8, 7, 0], CurRun.CardAnswerMgr.Dic.Values.Select(slot => slot.CurSum()));
    }

    [Fact]
    public void A_locked_card_and_a_placed_card_stay_where_they_are()
    {
        Begin(2, 3, 4);
        Play((0, 0));
        ViewOf(handIdx: 1).SetCanNotDrag(true);

        Driver.PlayCard(1, 1);
        // Tries to carry the placed 2 from slot 0 to slot 2. Together with the locked 3 dragged to
        // slot 1, a wrong move would show up as lit cells in either slot.
        Driver.Drag(Table.AnswerSlots[0].CardDragViewList[0], Table.AnswerSlots[2]);

        Driver.SettleAndAudit();
        Assert.Equal([2, 0, 0], CellCounts(ECardSumCellState.Light));
    }

    [Fact]
    public void A_volley_blocks_the_screen_until_its_last_card_and_follows_the_success_callback()
    {
        Begin(6, X, 1);
        Play((0, 0));
        List<string> events = [];
        // The sum is read inside the callback, so "placed 10" proves that the X card had already
        // taken the missing 4 when the callback ran.
        ViewOf(handIdx: 1).SetSucceedDragCallback(() => events.Add($"placed {CurRun.CardAnswerMgr.Dic[0].CurSum()}"));
        Driver.Battle.VolleyEnded += () => events.Add("fired");

        Driver.PlayCard(1, 0);
        // Waiting for the mask, and not for rest, is the point: once input is free, both events
        // must be in the list and the slot empty.
        Driver.WaitUntil(() => !IsMasked);

        Assert.Equal([$"placed {Target}", "fired"], events);
        Assert.Empty(Table.AnswerSlots[0].CardDragViewList);
        Driver.SettleAndAudit();
    }

    [Fact]
    public void The_end_of_the_last_volley_does_not_lift_the_block_of_a_lost_fight()
    {
        Begin(6, 4, 1);
        // With the draw pool handed over to the used cards, the 6 + 4 volley ends in a lost fight.
        // LosePanel must already be open at the first moment without a mask.
        CurRun.CardOptionMgr.DrawCard2UsedCard(CurRun.CardOptionMgr.DrawCardPool);
        Play((0, 0));

        Driver.PlayCard(1, 0);
        Driver.WaitUntil(() => !IsMasked);

        Assert.True(Driver.IsOpen<LosePanel>());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_help_lights_the_cards_that_complete_a_slot_which_still_faces_a_monster(bool isHelpOn)
    {
        GameMgr.SettingMgr.IsHelp_HeightLightEliminatOptionCard = isHelpOn;
        // Empties the column that slot 1 faces. The hand holds a 3 that completes 7 in slot 0 and
        // a second 5 that would complete 5 in slot 1, yet just the 3 may light up.
        CurRun.MapMgr.GetColumnMonsterGrids(1).ForEach(grid => grid.SetMonster(null));
        Begin(7, 5, 3, 5, 1);

        Play((0, 0), (1, 1));

        var lit = Table.Cards.Where(view => view.CardView.IsHeightLight).Select(view => view.Card.Num);
        Assert.Equal(isHelpOn ? [3] : [], lit);
    }

    [Fact]
    public void The_help_goes_by_the_number_that_an_X_card_carries()
    {
        GameMgr.SettingMgr.IsHelp_HeightLightEliminatOptionCard = true;
        Begin(7, 1, 3);
        // Begin makes X cards from zeros alone, so this card is switched afterwards and keeps its
        // 3, which completes the 7 to 10.
        CurRun.CardOptionMgr.OptionCardDic[2]!.IsX = true;

        Play((0, 0));

        Assert.True(ViewOf(handIdx: 2).CardView.IsHeightLight);
    }

    /// <summary>
    /// With a pause of 0 the second refresh follows at once; with 0.15 it comes while the first
    /// deal is under way.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(0.15f)]
    public void Refreshing_twice_during_a_deal_leaves_one_hand(float pause)
    {
        Begin(2, 3, 4);
        var poolCnt = CurRun.CardOptionMgr.DrawPoolCount();

        Driver.PlayCard(0, 0);
        Driver.RefreshHand();
        Driver.Wait(pause);
        Driver.RefreshHand();

        Driver.SettleAndAudit();
        // Seven cards leave the pool: one refills the place of the played card, and two refreshes
        // deal three each.
        Assert.Equal(poolCnt - 7, CurRun.CardOptionMgr.DrawPoolCount());
    }

    [Fact]
    public void A_hand_dealt_before_its_new_places_are_shown_waits_for_them_instead_of_breaking_off_the_deal()
    {
        Begin(1, 2, 3);
        // Two commands enter the queue before the hand grows from three places to four, and the
        // refresh follows without settling. The deal therefore starts while the queue still has
        // work, and must still end with four cards.
        var idle = new DrawCard2UsedCardGameCommand(CurRun.CardOptionMgr.DrawPoolCount(), offset: 0);
        CurRun.Enqueue(idle);
        CurRun.Enqueue(idle);
        CurRun.AddCardOptionCnt(1);

        Driver.RefreshHand();

        Driver.SettleAndAudit();
        Assert.Equal(4, Table.Cards.Count);
    }

    [Fact]
    public void A_sold_card_cannot_be_played_while_it_waits_to_be_torn_up()
    {
        Loadout.AddProtocols(EProtocolType.ActiveSaleCard);
        Begin(2, 3, 4);
        var sold = ViewOf(handIdx: 0);
        // Queued before the sale, and nothing settles until after the drag, so the sold card's
        // view is dragged straight after the sale.
        CurRun.Enqueue(new UpdateAtkToCardListCommand(0, [], 1));

        Driver.AimProtocol(Driver.All<ProtocolActiveUseView>()[0], sold);
        Driver.Drag(sold, Table.AnswerSlots[0]);

        Driver.SettleAndAudit();
        Assert.Empty(CurRun.CardAnswerMgr.AllCards);
        Assert.DoesNotContain(sold.Card, CurRun.CardOptionMgr.AllCards);
    }

    [Fact]
    public void A_protocol_aimed_at_a_stacked_card_takes_the_one_seen_and_not_the_card_hidden_under_it_and_the_slot_closes_the_gap()
    {
        Loadout.AddProtocols(EProtocolType.ActiveSaleCard);
        Begin(1, 2, 3);
        // The three cards sum to 6, below the target, so the slot doesn't fire and they stay
        // stacked for the protocol to aim at.
        Play((0, 0), (1, 0), (2, 0));

        Driver.AimProtocol(Driver.All<ProtocolActiveUseView>()[0], Table.AnswerSlots[0].CardDragViewList[1]);

        Driver.SettleAndAudit();
        Assert.Equal([1, 3], CurRun.CardAnswerMgr.AllCards.Select(card => card.Num));
    }

    [Fact]
    public void An_ability_raised_during_the_fight_leaves_no_card_on_the_table_showing_an_attack_it_no_longer_has()
    {
        Begin(1, 2, 3);
        Play((0, 0));
        // ToList takes the texts now. Left lazy, the query would run at the comparison below and
        // be compared with itself.
        var atkShown = Driver.All<CardAtkView>(Table).SelectMany(Driver.Texts).ToList();

        Cfgs._AbilityData.List.Select(cfg => cfg.Id).ToList().ForEach(CurRun.UpGradeAbility);
        // Half a second in, the level-up display is still up; after settling it could be gone.
        Driver.Wait(0.5f);
        Assert.NotEmpty(Driver.Texts(Driver.All<AbilityLevelUpDisplay>().Single()));

        Driver.SettleAndAudit();
        Assert.NotEqual(atkShown, Driver.All<CardAtkView>(Table).SelectMany(Driver.Texts));
        Assert.All(Table.Cards, view => Assert.Equal(
            [$"{view.Card.Bullet.GetAtkPlus()}"], Driver.All<CardAtkView>(view).SelectMany(Driver.Texts)));
    }

    [Fact]
    public void The_button_beside_the_pool_sells_a_fresh_one_at_its_price_while_the_gold_lasts()
    {
        Begin(1, 2, 3);
        Driver.RefreshHand();
        Driver.Settle();
        // Adds the difference to reach exactly 3 gold. At a price of 2 the first purchase leaves
        // 1, too little for a second.
        CurRun.AddGold(3 - CurRun.GoldMgr.Gold, EAddGoldReason.GM);
        var button = Driver.ButtonOf("补牌");
        Assert.Equal(["补牌", "2"], Driver.Texts(button));
        Assert.False(IsHinted(button));

        // Raises the red dot through the command, without having to play the bag empty.
        CurRun.Enqueue(new NoCardBagGameCommand());
        Driver.Settle();
        Assert.True(IsHinted(button));
        var bag = CurRun.CardOptionMgr;
        Driver.Tap(button);
        Driver.SettleAndAudit();
        Assert.False(IsHinted(button));
        // After the purchase the used pool holds just the cards now in the hand.
        Assert.Equal(CurRun.Hand, bag.UsedCardPool);
        Assert.Equal(1, CurRun.GoldMgr.Gold);
        Assert.Contains($"{bag.DrawPoolCount()}/{bag.AllCardPoolCount()}", Driver.Texts());

        // Read before the refused purchase, to show that a refusal costs neither gold nor cards.
        var pool = bag.DrawPoolCount();
        Assert.Equal(EErrorCode.RrfreshCardBag_NoGold, Driver.RefusalOf(button));
        Driver.SettleAndAudit();
        Assert.Equal((1, pool), (CurRun.GoldMgr.Gold, bag.DrawPoolCount()));
    }

    [Fact]
    public void Single_cards_and_whole_slots_can_be_cleared_by_command()
    {
        Begin(1, 2, 3);
        Play((0, 0), (1, 0), (2, 1));
        var first = CurRun.CardAnswerMgr.AllCards.First();

        CurRun.Enqueue(new TarshCardGameCommand(first.Guid, first, isTarshFromCardBag: false));
        // Tearing the 1 out of slot 0 leaves the 2 there, and the 3 in slot 1 is untouched.
        Assert.Equal([2, 3, 0], CellCounts(ECardSumCellState.Light));

        CurRun.CardAnswerMgr.Dic.Values.ToList().ForEach(slot => slot.Reset());
        CurRun.Enqueue(new ClearCardAnswerGameCommand());
        Driver.SettleAndAudit();
    }

    [Fact]
    public void A_boss_turn_shows_its_conditions_and_the_next_fight_starts_from_a_clean_table()
    {
        Loadout.SetConditions(ECarbonConditionType.NoFreeRefreshCard, ECarbonConditionType.AnswerSumNumScaleUp);
        Driver.ChooseFight();
        // Two conditions give two badges, a full glow, a red target and a second text on the
        // refresh button. The next fight must bring back each of these four values.
        Assert.Equal((2, 1f, SKColors.Red, 2), Dangers());

        WinAndChooseTheNextFight();

        Driver.SettleAndAudit();
        Assert.Equal((0, 0f, SKColors.Black, 1), Dangers());

        (int Badges, float Glow, SKColor Target, int RefreshTexts) Dangers() => (
            Driver.All<CarbonConditionView>(Driver.Battle).Count,
            Driver.All<DangerGlow>()[0].Alpha,
            Table.AnswerSlots[0].TotalNumText.Color,
            Driver.Texts(Driver.Battle.RefreshOptionCardBtn).Count);
    }

    [Fact]
    public void A_buy_hint_left_from_a_won_fight_does_not_stay_on_a_next_fight_whose_bag_is_full_again()
    {
        Driver.ChooseFight();
        // The command raises the hint regardless of how many cards the bag holds, so the test
        // needs no emptied bag.
        CurRun.Enqueue(new NoCardBagGameCommand());
        Driver.Settle();
        Assert.True(IsHinted(Driver.ButtonOf("补牌")));

        WinAndChooseTheNextFight();

        Assert.False(IsHinted(Driver.ButtonOf("补牌")));
    }

    /// <summary>
    /// Between fights the screen stays under the win screen, the shop and the turn choice, and endless play reopens the
    /// won fight's rules; yet no fight is under way, and the header's bag alone tells the pool.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Between_fights_no_stale_pool_counter_or_buy_button_stands_beside_the_headers_bag(bool isEndless)
    {
        if (isEndless)
        {
            Driver.JumpToLastLevel();
        }

        Driver.ChooseFight();
        Assert.True(IsPoolOfferShown());
        Driver.TryFightMove();
        GameMgr.KillAllMonster();
        Driver.Settle();
        Assert.False(IsPoolOfferShown());
        if (isEndless)
        {
            UIMgr.Close<ShowUnlockedCardPanel>();
            Driver.TapAndGoOn(Driver.ButtonOf("无尽模式"));
            Driver.Settle();
            Assert.False(IsPoolOfferShown());
            // The endless path has no shop or turn choice to visit, so it ends after the mode
            // button.
            return;
        }

        Assert.True(Driver.IsOpen<WinPanel>());
        Driver.CollectWinnings();
        Driver.Settle();
        Assert.True(Driver.IsOpen<ShopPanel>());
        Assert.False(IsPoolOfferShown());
        // The state changes before the shop closes, the same order as in WinAndChooseTheNextFight.
        GameMgr.ChangeState(EGameState.PlayContinue);
        UIMgr.Close<ShopPanel>();
        Driver.Settle();
        Assert.True(Driver.IsOpen<SelectCarbonPanel>());
        Assert.False(IsPoolOfferShown());

        Driver.ChooseFight();

        Assert.True(IsPoolOfferShown());
        Assert.Contains($"{CurRun.CardOptionMgr.DrawPoolCount()}", Driver.Texts(Driver.Battle));

        // The search is limited to the battle screen, so a button with the same text on a panel
        // above it doesn't count.
        bool IsPoolOfferShown() => Driver.FindButton("补牌", Driver.Battle) is not null;
    }

    [Fact]
    public void The_audit_names_each_thing_that_changed_behind_the_screen()
    {
        Begin(1, 2, 3);
        Play((0, 0));
        var card = CurRun.CardAnswerMgr.AllCards.Single();

        // These edits write to the model directly, bypassing the commands that the views follow.
        // The card's number goes from 1 to 5, which makes both the number and the sum of slot 0
        // differ.
        card.Num = 5;
        card.Bullet.OrigineAtk++;
        CurRun.MapMgr.GridDic["0_0"].SetMonster(new Monster(id: 0, originHp: 7));
        CurRun.GoldMgr.Gold++;
        CurRun.CardOptionMgr.DrawCard();
        CurRun.EquipMgr.EquipList.Add(
            Goods.NewEquip(Cfgs.GetEquipList()[0].Id));
        CurRun.LabelMgr.LabelList.AddRange(CurRun.GetLabelList(1));

        // The first set must be contained in the second, so further differences are allowed.
        // Cutting a line at its first colon leaves the name without the values.
        Assert.Superset(
            new HashSet<string>
            {
                "gold", "bag", "labels", "equipment", "monster at 0_0", "sum of slot 0", "number in slot 0, place 0",
                "attack in slot 0, place 0",
            },
            new ScreenAudit(Driver).Differences().Select(line => line.Split(':')[0]).ToHashSet());
    }

    /// <summary>Starts a fight that nobody dies in: this hand, then nothing but ones, and one target for all slots.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void A_bonus_flies_clear_of_the_slots_targets_which_a_straight_flight_would_hide_and_lands_on_the_attack_it_raises(int slot)
    {
        Loadout.AddEquips([Cfgs.GetEquipList().First(cfg => cfg.Name == "火药桶").Id]);
        Begin(3, 3, 1);
        Play((0, slot));
        var card = ViewOf(1);
        var plates = Table.AnswerSlots.Select(view => view.TotalNumText.Parent!.CanvasRect).ToList();

        Driver.PlayCard(1, slot);
        List<SKRect> flight = [];
        // Steps by hand instead of settling, to collect where the flying number is in each frame.
        while (!Driver.App.Scene.IsAtRest)
        {
            flight.AddRange(Driver.All<EquipEffectFlyItem>().Select(item => item.Children.OfType<Text>().Single().CanvasRect));
            Driver.Step();
        }

        Assert.NotEmpty(flight);
        Assert.DoesNotContain(flight, seen => plates.Exists(plate => plate.IntersectsWith(seen)));
        // AtkWorldPosition is in world units, and the factor turns it into canvas units. The last
        // rectangle seen must be centred within 20 of the attack it raises.
        Assert.True(Vector2.Distance(new(flight[^1].MidX, flight[^1].MidY), card.CardView.AtkWorldPosition * GameApp.WorldUnit) < 20);
    }

    /// <summary>
    /// A giver that is no longer on the screen, as an equipment card sold while its bonus waited in the queue, sends no
    /// number; every kind of giver alike, the card still ends with the attack it fires with.
    /// </summary>
    [Theory]
    [InlineData(ECmdHead.EquipAddAtkToCard)]
    [InlineData(ECmdHead.ProtocolAddAtkToCard)]
    [InlineData(ECmdHead.CardAddAtkToCard)]
    public void A_bonus_whose_giver_is_gone_still_sets_the_attack_where_the_card_kept_showing_its_old_one(ECmdHead kind)
    {
        Begin(3, 3, 1);
        var view = ViewOf(handIdx: 0);
        // The final attack is worked out before the command is sent, and the giver ids below
        // belong to nothing on the screen.
        var (guid, final) = (view.Card.Guid, view.Card.Bullet.GetAtkPlus() + 5);

        CurRun.Enqueue(kind switch
        {
            ECmdHead.EquipAddAtkToCard => new EquipAddAtkToCardGameCommand([new EquipAddAtkCell("sold", guid, 5, final, true)]),
            ECmdHead.ProtocolAddAtkToCard => new ProtocolAddAtkToCardGameCommand([new ProtocolAddAtkCell(0, guid, 5, final, true)]),
            _ => new CardAddAtkToCardGameCommand([new CardAddAtkCell("torn", guid, 5, final, true)]),
        });
        Driver.Settle();

        Assert.Empty(Driver.All<EquipEffectFlyItem>());
        Assert.Equal([$"{final}"], Driver.Texts(Driver.All<CardAtkView>(view).Single()));
    }

    /// <summary>
    /// Writes the hand into the first cards of the draw pool and puts the pool's ids on the top
    /// list in the same order, so that the deal follows it. Begin(6, X, 1) deals a 6, an X card and
    /// a 1, and later draws are ones. ChooseFight comes last because it deals from this state.
    /// </summary>
    private void Begin(params int[] hand)
    {
        var bag = CurRun.CardOptionMgr;
        bag.OptionCnt = hand.Length;
        foreach (var (idx, card) in bag.DrawCardPool.Index())
        {
            card.Num = idx < hand.Length ? hand[idx] : 1;
            card.IsX = card.Num == X;
            bag.TopCardList.Add(card.Guid);
        }

        foreach (var slot in CurRun.CardAnswerMgr.Dic.Values)
        {
            slot.SumNum = Target;
        }

        Loadout.SetMonsterHp(500);
        Driver.ChooseFight();
    }

    /// <summary>
    /// Settling between moves gives the hand time to come to rest, so a later index names the card
    /// lying there then.
    /// </summary>
    private void Play(params (int HandIdx, int Slot)[] moves)
    {
        foreach (var (handIdx, slot) in moves)
        {
            Driver.PlayCard(handIdx, slot);
            Driver.Settle();
        }
    }

    private bool IsHinted(Node button) => Driver.All<Image>(button).Any(image => image.Sprite == PropArt.RedDot);

    /// <summary>
    /// Goes from the model's card at that place to its view. Single fails if the card has no view
    /// or more than one.
    /// </summary>
    private CardDrag ViewOf(int handIdx) => Table.Cards.Single(view => view.Card == CurRun.CardOptionMgr.OptionCardDic[handIdx]);

    /// <summary>
    /// Gives one count per slot, as [0, 4, 0] for a lone 4 in slot 1. It is lazy and reads the
    /// cells when it is enumerated.
    /// </summary>
    private IEnumerable<int> CellCounts(ECardSumCellState state) =>
        Table.AnswerSlots.Select(slot => Driver.All<CardSumCellView>(slot).Count(cell => cell.State == state));

    /// <summary>
    /// A move is made before the monsters are killed, and settling lets the win screen and then the
    /// turn choice appear before they are used.
    /// </summary>
    private void WinAndChooseTheNextFight()
    {
        Driver.TryFightMove();
        GameMgr.KillAllMonster();
        Driver.Settle();
        Driver.CollectWinnings();
        GameMgr.ChangeState(EGameState.PlayContinue);
        UIMgr.Close<ShopPanel>();
        Driver.Settle();
        Driver.ChooseFight();
    }
}
