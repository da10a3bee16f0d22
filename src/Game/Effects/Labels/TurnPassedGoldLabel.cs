/*
 * Adds to the total carried by the won fight's event, so two waiting labels of 10 and 20 give 30.
 */
namespace Sumfire.Game.Effects;

/// <summary>The next won fight pays extra gold.</summary>
public sealed class TurnPassedGoldLabel : Label<TurnPassedGoldLabelCfg>
{
    public override ELabelType LabelType => ELabelType.TurnPassedGold;
    public override IReadOnlyList<ETiming> GetTimingList() => [ETiming.AfterWinGame];
    public override void Run(GameEngine engine, LabelContext ctx) => ctx.TrunPassedGoldCnt += Cfg.GoldCnt;
}
