namespace Sumfire.Game.Effects;

/// <summary>Gives attack that its card receives once more to a random other card in the answer slots.</summary>
public sealed class TransferAtkWhenBeAddAtkImpression : Impression
{
    public const int TRANSFER_CNT = 3;

    public int MaxTransferCnt { get; set; } = TRANSFER_CNT;

    /// <summary>Transfers made since any card was last placed.</summary>
    public int CurTransferCnt { get; set; }

    public override EImpressionType GetImpressionType() => EImpressionType.TransferAtkWhenBeAddAtk;
    public override ReadOnlySpan<ETiming> GetTimingList() => [ETiming.CardBeAddAtk, ETiming.BeforePlayingCard];

    public override void Clean(GameEngine engine, ImpressionContext ctx, EAtkEffectRange range)
    {
        base.Clean(engine, ctx, range);
        CurTransferCnt = 0;
    }

    protected override void Act(GameEngine engine, ImpressionContext ctx)
    {
        if (ctx.Timing == ETiming.BeforePlayingCard)
        {
            CurTransferCnt = 0;
            ShowCount(engine, ctx.Card);
        }
        else if (CurTransferCnt < MaxTransferCnt && ctx.CardSelfAddAtkCnt > 0)
        {
            Transfer(engine, ctx.Card, ctx.CardSelfAddAtkCnt);
        }
    }

    private void Transfer(GameEngine engine, Card card, int amount)
    {
        // Counted first: the target's chip may hand the amount straight back, and only the count ends that chain.
        CurTransferCnt++;
        if (engine.CardAnswerMgr.RandomCardFromAllAnswerCard([card.Guid]) is { } target)
        {
            ShowCount(engine, card);
            engine.CardAddAtkTo(card, [target], Plus(amount));
        }
    }

    private void ShowCount(GameEngine engine, Card card) =>
        engine.Enqueue(new UpdateTransferAtkImpressionGameCommand(card.Guid, CurTransferCnt, MaxTransferCnt));
}
