namespace Sumfire.Game.Effects;

/// <summary>A protocol that the player drags onto a card in hand.</summary>
public abstract class ActiveProtocol<TCfg> : LimitedProtocol<TCfg> where TCfg : ProtocolCfg
{
    public int CurUseCnt { get; set; }

    public override void Reset(GameEngine engine) => CurUseCnt = 0;

    protected override void Use(GameEngine engine, EquipContext ctx)
    {
        if (ctx.PtotocolTargetCard is { } card)
        {
            UseOn(engine, card);
            CurUseCnt++;
        }
    }

    protected abstract void UseOn(GameEngine engine, Card card);
}

/// <summary>The chosen card gains the number of the current turn as attack for this fight.</summary>
public sealed class ActiveAddAtkToCardProtocol : ActiveProtocol<ActiveAddAtkToCardProtocolCfg>
{
    public override EProtocolType ProtocolType => EProtocolType.ActiveAddAtkToCard;
    protected override ETiming UseTiming => ETiming.ProtocolActiveAddAtkToCard;
    protected override bool HasUsesLeft => CurUseCnt < Cfg.UseCntPerTurn;

    public override string GetDynamicDesc(GameEngine? engine) => Describe(Cfg.UseCntPerTurn);

    protected override void UseOn(GameEngine engine, Card card) =>
        engine.ProtocolAddAtkTo(this, [card], Plus(engine.LevelMgr.GetCurLevel()?.Id ?? 0));
}

/// <summary>The chosen card leaves the bag for good, for gold.</summary>
public sealed class ActiveSaleCardProtocol : ActiveProtocol<ActiveSaleCardProtocolCfg>
{
    public override EProtocolType ProtocolType => EProtocolType.ActiveSaleCard;
    protected override ETiming UseTiming => ETiming.ProtocolActiveSaleCard;
    protected override bool HasUsesLeft => CurUseCnt < Cfg.UseCntPerTurn;

    public override string GetDynamicDesc(GameEngine? engine) => Describe(Cfg.UseCntPerTurn, Cfg.PerCardPrice);

    public override void Run(GameEngine engine, EquipContext ctx)
    {
        base.Run(engine, ctx);
        if (ctx.Timing == UseTiming)
        {
            // The sold card may have been the last one that could complete a slot.
            engine.CheckLose();
        }
    }

    protected override void UseOn(GameEngine engine, Card card)
    {
        engine.RemoveCard(card.Guid, isReorder: true);
        engine.AddGold(new() { Offset = Cfg.PerCardPrice, Reason = EAddGoldReason.ProtocolSaleCard, ProtocolId = Id });
    }
}
