namespace Sumfire.Game.Effects;

/// <summary>Doubles the gold held, up to a limit; a debt doubles too.</summary>
public sealed class CurGoldDoubleLabel : Label<CurGoldDoubleLabelCfg>
{
    public override ELabelType LabelType => ELabelType.CurGoldDouble;
    public override IReadOnlyList<ETiming> GetTimingList() => [ETiming.AddLabel];

    public override void Run(GameEngine engine, LabelContext ctx) =>
        AddGold(engine, Math.Min(engine.GoldMgr.Gold, Cfg.MaxGoldCnt));
}
