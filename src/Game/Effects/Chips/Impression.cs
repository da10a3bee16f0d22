/*
 * Runs a card's chip at the moments it listens for. Run asks IsTrigger whether the timing is
 * listed and the card carries this chip's type, and only then calls Act. Attack built by Plus is
 * tagged with the Impression source, and Clean removes attack by that tag.
 */
namespace Sumfire.Game.Effects;

/// <summary>A chip: a small effect that is set into one card and travels with it.</summary>
public abstract class Impression
{
    public abstract EImpressionType GetImpressionType();

    public abstract ReadOnlySpan<ETiming> GetTimingList();

    /// <summary>
    /// A card without a chip gives null here, which equals no type, so nothing runs.
    /// </summary>
    public bool IsTrigger(GameEngine engine, ImpressionContext ctx) =>
        GetTimingList().Contains(ctx.Timing) && ctx.Card.Impression?.GetImpressionType() == GetImpressionType();

    public void Run(GameEngine engine, ImpressionContext ctx)
    {
        if (IsTrigger(engine, ctx))
        {
            Act(engine, ctx);
        }
    }

    public virtual void Clean(GameEngine engine, ImpressionContext ctx, EAtkEffectRange range) =>
        ctx.Card.Bullet.CleanAtkBySource(EAtkSource.Impression, range);

    protected abstract void Act(GameEngine engine, ImpressionContext ctx);

    protected static AtkWithSource Plus(int offset, EAtkEffectRange range = EAtkEffectRange.Once) =>
        new() { AtkPlusOffset = offset, Source = EAtkSource.Impression, EffectRange = range };
}
