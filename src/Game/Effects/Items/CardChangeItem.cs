namespace Sumfire.Game.Effects;

/// <summary>An item that makes one change to each card the player picked from the draw pool.</summary>
public abstract class CardChangeItem<TCfg> : ChangeItem<TCfg> where TCfg : ItemCfg
{
    protected override void Apply(GameEngine engine, UseItemContext ctx) =>
        engine.ChangeCards(ctx.ChangeCardGuidList, card => Change(engine, card));

    protected abstract void Change(GameEngine engine, Card card);
}
