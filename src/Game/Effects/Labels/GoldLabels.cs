namespace Sumfire.Game.Effects;

/// <summary>The next won fight pays extra gold.</summary>
public sealed class TurnPassedGoldLabel : Label<TurnPassedGoldLabelCfg>
{
    public override ELabelType LabelType => ELabelType.TurnPassedGold;
    public override ReadOnlySpan<ETiming> GetTimingList() => [ETiming.AfterWinGame];
    public override void Run(GameEngine engine, LabelContext ctx) => ctx.TrunPassedGoldCnt += Cfg.GoldCnt;
}

/// <summary>Doubles the gold held, up to a limit; a debt doubles too.</summary>
public sealed class CurGoldDoubleLabel : Label<CurGoldDoubleLabelCfg>
{
    public override ELabelType LabelType => ELabelType.CurGoldDouble;
    public override ReadOnlySpan<ETiming> GetTimingList() => [ETiming.AddLabel];

    public override void Run(GameEngine engine, LabelContext ctx) =>
        AddGold(engine, Math.Min(engine.GoldMgr.Gold, Cfg.MaxGoldCnt));
}

/// <summary>Pays for every turn skipped in this run.</summary>
public sealed class AddGoldBySkipCntLabel : Label<AddGoldBySkipCntLabelCfg>
{
    public override ELabelType LabelType => ELabelType.AddGoldBySkipCnt;
    public override ReadOnlySpan<ETiming> GetTimingList() => [ETiming.AddLabel];

    public override void Run(GameEngine engine, LabelContext ctx) =>
        AddGold(engine, engine.StatMgr.GetStat(EStat.FightSkip).Point * Cfg.PreGoldCnt);
}
