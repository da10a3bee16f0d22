namespace Sumfire.Game.Effects;

/// <summary>Changes the size of the hand in every fight.</summary>
public sealed class GainCardOptionCntProtocol : Protocol<GainCardOptionCntProtocolCfg>
{
    public override EProtocolType ProtocolType => EProtocolType.GainCardOptionCnt;
    public override ReadOnlySpan<ETiming> GetTimingList() => [ETiming.BeforePlay];
    public override string GetDynamicDesc(GameEngine? engine) => Describe(Cfg.Offset);
    public override void Run(GameEngine engine, EquipContext ctx) => engine.AddCardOptionCnt(Cfg.Offset);
}

/// <summary>Every so many placed cards bring new random cards into the draw pool.</summary>
public sealed class AccumulatePlayCardToAddCardProtocol : LimitedProtocol<AccumulatePlayCardToAddCardProtocolCfg>
{
    /// <summary>Cards placed since the fight began or since the last reward.</summary>
    public int CurPlayCardCnt { get; set; }

    /// <summary>Rewards given in this fight.</summary>
    public int CurTargetCnt { get; set; }

    public override EProtocolType ProtocolType => EProtocolType.AccumulatePlayCardToAddCard;
    protected override ETiming UseTiming => ETiming.AfterPlayingCard;
    protected override bool HasUsesLeft => CurTargetCnt < Cfg.UseCntPerTurn;

    public override string GetDynamicDesc(GameEngine? engine) =>
        Describe(Cfg.UseCntPerTurn, Cfg.AccumulatePlayCardCnt, Cfg.AddCardCnt);

    public override void Reset(GameEngine engine)
    {
        CurPlayCardCnt = 0;
        CurTargetCnt = 0;
        engine.Enqueue(new UpdateProtocolAccumulateCommand(Id, CurPlayCardCnt));
    }

    protected override void Use(GameEngine engine, EquipContext ctx)
    {
        CurPlayCardCnt++;
        engine.Enqueue(new UpdateProtocolAccumulateCommand(Id, CurPlayCardCnt));
        if (CurPlayCardCnt >= Cfg.AccumulatePlayCardCnt)
        {
            engine.AddRandomCards(Cfg.AddCardCnt);
            CurPlayCardCnt = 0;
            CurTargetCnt++;
        }
    }
}
