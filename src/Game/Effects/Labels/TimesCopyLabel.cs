namespace Sumfire.Game.Effects;

/// <summary>Copies the next label that is not itself a copier.</summary>
public sealed class TimesCopyLabel : Label<TimesCopyLabelCfg>
{
    public override ELabelType LabelType => ELabelType.TimesCopy;
    public override IReadOnlyList<ETiming> GetTimingList() => [ETiming.AddLabel];
    public override bool IsTrigger(GameEngine engine, LabelContext ctx) => Arrival(engine, ctx) is not TimesCopyLabel;

    public override void Run(GameEngine engine, LabelContext ctx)
    {
        var id = Arrival(engine, ctx).Id;
        for (var i = 0; i < Cfg.CopyCnt; i++)
        {
            switch (LabelFactory.Create(id, engine.Sources))
            {
                // Run here, a copied box joins the first one in a single panel.
                case FreeBoxLabel box:
                    box.Run(engine, ctx);
                    break;
                case { } copy:
                    ctx.CopyLabelList.Add(copy);
                    break;
            }
        }
    }

    private static Label Arrival(GameEngine engine, LabelContext ctx) =>
        engine.LabelMgr.LabelList.First(label => label.Guid == ctx.AddLabelGuid);
}
