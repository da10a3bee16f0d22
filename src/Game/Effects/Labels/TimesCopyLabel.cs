namespace Sumfire.Game.Effects;

/// <summary>Copies the next label that is not itself a copier.</summary>
public sealed class TimesCopyLabel : Label<TimesCopyLabelCfg>
{
    public override ELabelType LabelType => ELabelType.TimesCopy;
    public override ReadOnlySpan<ETiming> GetTimingList() => [ETiming.AddLabel];
    public override bool IsTrigger(GameEngine engine, LabelContext ctx) => Arrival(engine, ctx) is not null;

    public override void Run(GameEngine engine, LabelContext ctx)
    {
        if (Arrival(engine, ctx) is not { } arrival)
        {
            return;
        }

        for (var i = 0; i < Cfg.CopyCnt; i++)
        {
            switch (LabelFactory.Create(arrival.Id, engine.Sources))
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

    private static Label? Arrival(GameEngine engine, LabelContext ctx) =>
        engine.LabelMgr.LabelList.Find(label => label.Guid == ctx.AddLabelGuid && label is not TimesCopyLabel);
}
