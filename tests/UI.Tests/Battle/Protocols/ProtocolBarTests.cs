namespace Sumfire.UI.Tests;

public sealed class ProtocolBarTests : IDisposable
{
    private const float Hold = 0.2f;

    private readonly ScreenDriver mDriver = ScreenDriver.InChallenge();

    public void Dispose() => mDriver.Dispose();

    [Fact]
    public void Only_protocols_that_act_in_a_fight_get_a_cell_also_when_gained_later()
    {
        Loadout.AddProtocols(EProtocolType.ActiveSaleCard, EProtocolType.BuyDiscount);
        mDriver.Settle();
        mDriver.ChooseFight();
        Loadout.AddProtocols(EProtocolType.AccumulatePlayCardToAddCard);
        mDriver.Settle();
        var counting = CurRun.ProtocolMgr.ProtocolList.OfType<AccumulatePlayCardToAddCardProtocol>().Single();

        CurRun.RunProtocols(ETiming.AfterPlayingCard);
        mDriver.Settle();

        Assert.Equal(
            ["拖动使用", $"1/{counting.Cfg.AccumulatePlayCardCnt}"],
            mDriver.All<DisplayableProtocolView>().SelectMany(mDriver.Texts));
    }

    [Fact]
    public void A_protocol_is_dragged_onto_cards_until_it_is_used_up_and_a_miss_costs_nothing()
    {
        Loadout.AddProtocols(EProtocolType.ActiveAddAtkToCard);
        mDriver.Settle();
        mDriver.ChooseFight();
        var protocol = CurRun.ProtocolMgr.ProtocolList.OfType<ActiveAddAtkToCardProtocol>().Single();
        var cell = mDriver.All<ProtocolActiveUseView>().Single();
        var card = mDriver.All<CardView>()[0];

        mDriver.DragAndHold(cell.CanvasPosition, Vector2.Zero, Hold);
        Assert.Single(mDriver.All<UiArrow>());
        mDriver.Pointer.Up(Vector2.Zero);
        Assert.Empty(mDriver.All<UiArrow>());
        Assert.Equal(0, protocol.CurUseCnt);

        for (var use = 0; use < protocol.Cfg.UseCntPerTurn; use++)
        {
            Assert.True(cell.IsLit);
            mDriver.Drag(cell, card, Hold);
            mDriver.Settle();
        }

        Assert.False(cell.IsLit);
        mDriver.DragAndHold(cell.CanvasPosition, card.CanvasPosition, Hold);
        Assert.Empty(mDriver.All<UiArrow>());
    }

    [Fact]
    public void A_full_count_starts_over_once_its_reward_has_been_shown()
    {
        Loadout.AddProtocols(EProtocolType.AccumulatePlayCardToAddCard);
        mDriver.ChooseFight();
        var counting = CurRun.ProtocolMgr.ProtocolList.OfType<AccumulatePlayCardToAddCardProtocol>().Single();
        var max = counting.Cfg.AccumulatePlayCardCnt;
        var cell = mDriver.All<ProtocolAccumulateView>().Single();

        for (var played = 0; played < max; played++)
        {
            CurRun.RunProtocols(ETiming.AfterPlayingCard);
        }

        mDriver.WaitUntil(() => mDriver.All<DrawPoolAddCardView>().Any());
        Assert.Equal([$"{max}/{max}"], mDriver.Texts(cell));
        mDriver.Settle();
        Assert.Equal([$"0/{max}"], mDriver.Texts(cell));
    }
}
