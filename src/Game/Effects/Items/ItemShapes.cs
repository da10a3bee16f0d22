namespace Sumfire.Game.Effects;

/// <summary>An item that changes the bag or the purse and cannot fail.</summary>
public abstract class ChangeItem<TCfg> : Item<TCfg> where TCfg : ItemCfg
{
    public sealed override bool UseItem(GameEngine engine, UseItemContext ctx)
    {
        Apply(engine, ctx);
        return true;
    }

    protected abstract void Apply(GameEngine engine, UseItemContext ctx);
}

/// <summary>An item that makes one change to each card the player picked from the draw pool.</summary>
public abstract class CardChangeItem<TCfg> : ChangeItem<TCfg> where TCfg : ItemCfg
{
    protected override void Apply(GameEngine engine, UseItemContext ctx) =>
        engine.ChangeCards(ctx.ChangeCardGuidList, card => Change(engine, card));

    protected abstract void Change(GameEngine engine, Card card);
}
