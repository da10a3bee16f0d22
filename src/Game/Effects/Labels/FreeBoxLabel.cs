/*
 * Puts the configured box on the event's list, which LabelManager shows once the waiting labels
 * have acted.
 */
namespace Sumfire.Game.Effects;

/// <summary>Hands the player a box at once.</summary>
public sealed class FreeBoxLabel : Label<FreeBoxCfg>
{
    public override ELabelType LabelType => ELabelType.FreeBox;
    public override IReadOnlyList<ETiming> GetTimingList() => [ETiming.AddLabel];

    public override void Run(GameEngine engine, LabelContext ctx)
    {
        // When no box can be made, the label is spent all the same.
        if (ItemFactory.Create(Cfg.BoxId) is { } box)
        {
            ctx.FreeBoxList.Add(box);
        }
    }
}
