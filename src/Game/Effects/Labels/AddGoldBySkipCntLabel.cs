/*
 * Pays once, when the label itself arrives: the FightSkip count times the configured rate, so 3
 * skips at 5 each give 15.
 */
namespace Sumfire.Game.Effects;

/// <summary>Pays for every turn skipped in this run.</summary>
public sealed class AddGoldBySkipCntLabel : Label<AddGoldBySkipCntLabelCfg>
{
    public override ELabelType LabelType => ELabelType.AddGoldBySkipCnt;
    public override IReadOnlyList<ETiming> GetTimingList() => [ETiming.AddLabel];

    public override void Run(GameEngine engine, LabelContext ctx) =>
        AddGold(engine, engine.StatMgr.GetStat(EStat.FightSkip).Point * Cfg.PreGoldCnt);
}
