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
