/*
 * Compares the text, places and counts on the shown panels with the state of the current run, and
 * returns a sentence for each mismatch. Differences empties a shared list, runs the checks for
 * whichever of header, fight and shop is present, and returns a copy. The checks find views
 * through the driver and report through Compare, which adds to the list only when the two sides
 * differ. The screen has to be at rest first, because effects still in flight are themselves
 * reported.
 */
namespace Sumfire.Lab;

/// <summary>Reads a screen that is at rest as a player would, and lists where it differs from the model.</summary>
public sealed class ScreenAudit(ScreenDriver driver)
{
    private const float Tolerance = 0.01f;

    private readonly List<string> mDifferences = [];

    /// <summary>The header is checked throughout a run, the battle screen while its fight lasts, the shop while open.</summary>
    public List<string> Differences()
    {
        mDifferences.Clear();
        if (UIMgr.GetShownPanel<HeadPanel>() is { } header)
        {
            CheckHeader(header);
        }

        if (driver.IsFighting)
        {
            var battle = driver.Battle;
            CheckMonsters(battle.MapView);
            CheckHand(battle.Table);
            CheckSlots(battle.Table);
            CheckStreak(battle);
            CheckProtocols(driver.All<DisplayableProtocolContentView>(battle).Single());
            // The checks by place look only where a card may lie, so this total is what catches a
            // stray card view elsewhere in the battle.
            Compare("cards", driver.All<CardView>(battle).Count, CurRun.Hand.Concat(CurRun.CardAnswerMgr.AllCards).Count());
            Compare("input is blocked", driver.All<InputMask>(battle).Any(), false);
        }

        if (UIMgr.GetShownPanel<ShopPanel>() is { } shop)
        {
            CheckShop(shop);
        }

        // Comparing the joined type names with empty text makes the message name the views that
        // are still flying.
        Compare("left in flight", Join(driver.All<Node>().Where(IsFleeting).Select(view => view.GetType().Name)), "");
        // A copy, because the next call clears the shared list while the caller may still hold
        // this result.
        return [.. mDifferences];
    }

    /// <summary>
    /// Both conditions must hold: the view is one of these effects, and the nearest panel around it
    /// is the header or the battle.
    /// </summary>
    private static bool IsFleeting(Node view) => view.Closest<BasePanel>() is HeadPanel or GamePlayPanel
        && view is BulletView or LaserView or HurtView or BigHeartView
            or CardFlyView or CardTearView or EquipEffectFlyItem or Add1GoldView;

    private void CheckHeader(HeadPanel header)
    {
        var bag = CurRun.CardOptionMgr;
        // Both sides come from the model here: cards that share a Guid count once on the left, so
        // a duplicate in the bag shows up as a difference.
        Compare("different cards", bag.AllCards.DistinctBy(card => card.Guid).Count(), bag.AllCardPoolCount());
        Compare("gold", Read<GoldView>(header), $"{CurRun.GoldMgr.Gold}");
        var shownBag = Read<CardBagView>(header);

        // After a win the header counts the remaining cards out of the bag, and brings them all back when the win
        // screen is left.
        if (!(driver.IsOpen<WinPanel>() && shownBag == $"0/{bag.AllCardPoolCount()}"))
        {
            Compare("bag", shownBag, $"{bag.DrawPoolCount()}/{bag.AllCardPoolCount()}");
        }

        // Sorting by X reads the labels from left to right, so a wrong order is a difference just
        // as a missing label is.
        Compare(
            "labels",
            Join(driver.All<LabelView>(header).OrderBy(view => view.X).Select(view => view.GetParam.Label.Guid)),
            Join(CurRun.LabelMgr.LabelList.Select(label => label.Guid)));

        // The first stages hide the equipment column.
        foreach (var column in driver.All<EquipColumn>(header))
        {
            var equips = CurRun.EquipMgr;
            // The places depend on how many pieces there are, so adding or removing one can move
            // the others. Guid and place are compared together as text, without the tolerance used
            // for cards.
            var places = EquipColumn.GetCardPositions(equips.CurCnt);
            Compare(
                "equipment",
                Join(driver.All<EquipSeat>(column).Select(seat => $"{seat.Equip.Guid} at {seat.Position + seat.Offset}")),
                Join(equips.EquipList.Zip(places, (equip, place) => $"{equip.Guid} at {place}")));
            Compare("equipment count", driver.Texts(column)[0], $"{equips.CurCnt}/{equips.MaxCnt}");
        }
    }

    private void CheckMonsters(MapView map)
    {
        var shown = driver.ShownMonsters();
        // The count catches what the loop below cannot see, such as a second view on one grid or a
        // view for a monster whose health is zero.
        Compare("monsters", driver.All<MonsterView>(map).Count, CurRun.MapMgr.MonsterGrids.Count());
        foreach (var grid in CurRun.MapMgr.GridDic.Values)
        {
            // A grid without a monster gives zero in the model, and one missing from the shown
            // monsters gives the default, so empty grids agree.
            Compare($"monster at {grid.Id}", shown.GetValueOrDefault(grid.Id), grid.Monster?.Hp ?? 0);
        }
    }

    private void CheckHand(CardTable table)
    {
        Compare("places in the hand", table.OptionSlots.Count, CurRun.CardOptionMgr.OptionCnt);
        foreach (var (idx, place) in table.OptionSlots.Index())
        {
            // An index without a card gives null, and CheckCard then expects the place to be
            // empty.
            var card = CurRun.CardOptionMgr.OptionCardDic.GetValueOrDefault(idx);
            CheckCard($"hand {idx}", table, place.WorldPosition, card, isPlaced: false);
        }
    }

    private void CheckSlots(CardTable table)
    {
        Compare("slots", table.AnswerSlots.Count, CurRun.CardAnswerMgr.Dic.Count);
        foreach (var (idx, slot) in table.AnswerSlots.Index())
        {
            var answer = CurRun.CardAnswerMgr.Dic[idx];
            // The gauge has one cell for each point of the target, and those not dark make up the
            // current sum: a target of 10 with a sum of 7 needs ten cells, seven of them lit.
            var cells = driver.All<CardSumCellView>(slot);
            Compare($"target of slot {idx}", slot.TotalNumText.Content, $"{answer.SumNum}");
            Compare($"gauge of slot {idx}", cells.Count, answer.SumNum);
            Compare($"sum of slot {idx}", cells.Count(cell => cell.State != ECardSumCellState.Dark), answer.CurSum());
            foreach (var (place, card) in answer.CardList.Index())
            {
                // The position in CardList decides the place in the slot, so cards shown in
                // another order are reported.
                CheckCard($"slot {idx}, place {place}", table, slot.GetPos(place), card, isPlaced: true);
            }
        }
    }

    private void CheckStreak(GamePlayPanel battle)
    {
        // Nothing is compared when the run has no streak mechanism or an invalid one.
        if (CurRun.ContinuousShootingGm is { IsInvalid: false } streak)
        {
            Compare("streak", Read<GameMechanismView>(battle), string.Format(DefString.GameMechanismDesc, streak.Cnt));
        }
    }

    private void CheckProtocols(DisplayableProtocolContentView bar)
    {
        foreach (var protocol in CurRun.ProtocolMgr.ProtocolList)
        {
            // The light is checked only for a limited protocol that has a view in the bar; one
            // without a view is passed over.
            if (protocol is ILimitedProtocol limited && bar.GetProtocolView(protocol.Id) is { } view)
            {
                Compare($"light of protocol {protocol.Id}", view.IsLit, limited.State == EProtocolState.Able);
            }

            if (protocol is AccumulatePlayCardToAddCardProtocol counting)
            {
                var count = $"{counting.CurPlayCardCnt}/{counting.Cfg.AccumulatePlayCardCnt}";
                Compare($"count of protocol {protocol.Id}", Read<ProtocolAccumulateView>(bar), count);
            }
        }
    }

    private void CheckShop(ShopPanel shop)
    {
        foreach (var (idx, offer) in driver.ShopOffers.Index())
        {
            // An offer that holds no goods gives a null price, which becomes empty text, so a
            // price button on it must then show nothing.
            var price = offer switch
            {
                ShopEquipView view => view.Equip?.GetBuyPrice(),
                ShopItemView view => view.Item?.GetBuyPrice(),
                _ => (offer as ShopProtocolView)?.Protocol?.GetBuyPrice(),
            };
            foreach (var button in driver.All<PriceButton>(offer))
            {
                Compare($"price of offer {idx}", Read<Amount>(button), $"{price}");
            }
        }

        foreach (var shelf in driver.All<Shelf>(shop))
        {
            // The reroll button is taken to be the last LipButton of the shelf, and the first text
            // of the shelf tells which of the two costs applies. A change to the layout or the
            // heading must be matched here.
            var reroll = driver.All<LipButton>(shelf)[^1];
            var hasBoxes = driver.Texts(shelf)[0] == "牌包";
            var cost = hasBoxes ? CurRun.ShopMgr.GetItemRerollCost() : CurRun.ShopMgr.GetEquipRerollCost();
            // The pair requires the right cost and a button that can be pressed, whatever gold the
            // run has.
            Compare("reroll", (Read<Amount>(reroll), reroll.IsInteractable), ($"{cost}", true));
        }
    }

    private void CheckCard(string where, CardTable table, Vector2 position, Card? card, bool isPlaced)
    {
        // Views are found by where they are, not by which card they hold, so a right card in a
        // wrong place is reported, and two cards on one place give two Guids.
        var there = driver.All<CardView>(table).Where(view => IsAt(view, position)).ToList();
        Compare($"card in {where}", Join(there.Select(view => view.Card.Guid)), $"{card?.Guid}");
        // The face can be read only when one view lies here and a card belongs here. Otherwise the
        // comparison above has already reported any mismatch.
        if (card is null || there is not [var face])
        {
            return;
        }

        // Attack figures are texts too, so those inside a CardAtkView are left out before the last
        // remaining text is taken as the number.
        var number = driver.All<Text>(face).Last(text => text.Closest<CardAtkView>() is null).Content;
        // An X card shows its letter in the hand but its Num once it lies in a slot.
        Compare($"number in {where}", number, card.IsX && !isPlaced ? "X" : $"{card.Num}");
        if (!table.IsHideAtkRoot)
        {
            var (plus, multiply) = (card.Bullet.GetAtkPlus(), card.Bullet.GetAtkMultiply());
            // A multiplier of 1 is not shown: plus 5 reads “5” with multiplier 1 and “5 2” with
            // multiplier 2.
            Compare($"attack in {where}", Read<CardAtkView>(face), multiply == 1 ? $"{plus}" : $"{plus} {multiply}");
        }
    }

    /// <summary>
    /// Joins the texts of all views of this type with spaces, so a missing view reads as empty text
    /// and a surplus one lengthens the result.
    /// </summary>
    private string Read<T>(Node within) where T : Node => Join(driver.All<T>(within).SelectMany(driver.Texts));

    private void Compare<T>(string what, T shown, T model)
    {
        // The default comparer lets the same method take numbers, strings and pairs, each compared
        // by value.
        if (!EqualityComparer<T>.Default.Equals(shown, model))
        {
            mDifferences.Add($"{what}: the screen shows “{shown}”, the model has “{model}”");
        }
    }

    /// <summary>A card under the pointer rises a little; its place is that of what carries it.</summary>
    private static bool IsAt(CardView view, Vector2 place) =>
        Vector2.Distance((view.Closest<CardDrag>() ?? (Node)view).WorldPosition, place) < Tolerance;

    private static string Join(IEnumerable<string> parts) => string.Join(" ", parts);
}
