/*
 * Checks which protocols get a cell beside the battlefield, how a cell is dragged onto cards and
 * how a counting cell fills and starts over. Loadout puts the protocols into the run, either
 * before or during the fight. The tests then act through the pointer or run the protocols' timing
 * directly, and read the cells' texts and lights.
 */
namespace Sumfire.UI.Tests;

/// <summary>The protocols beside the battlefield.</summary>
public sealed class ProtocolBarTests() : ScreenTest(ScreenDriver.InChallenge())
{
    /// <summary>
    /// Seconds that a drag is held before it is let go or checked, so that the arrow has time to
    /// appear.
    /// </summary>
    private const float Hold = 0.2f;

    [Fact]
    public void Only_protocols_that_act_in_a_fight_get_a_cell_also_when_gained_later()
    {
        Loadout.AddProtocols(EProtocolType.ActiveSaleCard, EProtocolType.BuyDiscount);
        Driver.Settle();
        Driver.ChooseFight();
        Loadout.AddProtocols(EProtocolType.AccumulatePlayCardToAddCard);
        Driver.Settle();
        var counting = CurRun.ProtocolMgr.ProtocolList.OfType<AccumulatePlayCardToAddCardProtocol>().Single();

        CurRun.RunProtocols(ETiming.AfterPlayingCard);
        Driver.Settle();

        // Three protocols were added but only two texts are found: BuyDiscount has no cell. The
        // counting one was gained in the middle of the fight and already shows the 1 of the timing
        // run above.
        Assert.Equal(
            ["拖动使用", $"1/{counting.Cfg.AccumulatePlayCardCnt}"],
            Driver.All<DisplayableProtocolView>().SelectMany(Driver.Texts));
    }

    [Fact]
    public void A_protocol_is_dragged_onto_cards_until_it_is_used_up_and_a_miss_costs_nothing()
    {
        Loadout.AddProtocols(EProtocolType.ActiveAddAtkToCard);
        Driver.Settle();
        Driver.ChooseFight();
        var protocol = CurRun.ProtocolMgr.ProtocolList.OfType<ActiveAddAtkToCardProtocol>().Single();
        var cell = Driver.All<ProtocolActiveUseView>().Single();
        var card = Driver.All<CardView>()[0];

        // The middle of the canvas holds no card, so letting go there is a miss: the arrow goes
        // and the use count stays at 0.
        Driver.DragAndHold(cell.CanvasPosition, Vector2.Zero, Hold);
        Assert.Single(Driver.All<UiArrow>());
        Driver.Pointer.Up(Vector2.Zero);
        Assert.Empty(Driver.All<UiArrow>());
        Assert.Equal(0, protocol.CurUseCnt);

        for (var use = 0; use < protocol.Cfg.UseCntPerTurn; use++)
        {
            Assert.True(cell.IsLit);
            Driver.Drag(cell, card, Hold);
            Driver.Settle();
        }

        // All uses of this turn are spent, so the cell is dark and a further drag does not even
        // bring up an arrow.
        Assert.False(cell.IsLit);
        Driver.DragAndHold(cell.CanvasPosition, card.CanvasPosition, Hold);
        Assert.Empty(Driver.All<UiArrow>());
    }

    [Fact]
    public void A_full_count_starts_over_once_its_reward_has_been_shown()
    {
        Loadout.AddProtocols(EProtocolType.AccumulatePlayCardToAddCard);
        Driver.ChooseFight();
        var counting = CurRun.ProtocolMgr.ProtocolList.OfType<AccumulatePlayCardToAddCardProtocol>().Single();
        var max = counting.Cfg.AccumulatePlayCardCnt;
        var cell = Driver.All<ProtocolAccumulateView>().Single();

        for (var played = 0; played < max; played++)
        {
            // The count is filled without letting a frame pass, so the cell has to catch up with
            // several steps at once.
            CurRun.RunProtocols(ETiming.AfterPlayingCard);
        }

        Driver.WaitUntil(() => Driver.All<DrawPoolAddCardView>().Any());
        // The protocol may have started over by now, but the cell keeps the full count while the
        // reward is on screen and drops to 0 only afterwards.
        Assert.Equal([$"{max}/{max}"], Driver.Texts(cell));
        Driver.Settle();
        Assert.Equal([$"0/{max}"], Driver.Texts(cell));
    }
}
