namespace Sumfire.Game.Effects;

/// <summary>An item that pays gold as soon as it is opened, the coins flying from where it lay.</summary>
public abstract class GoldItem<TCfg> : ChangeItem<TCfg> where TCfg : ItemCfg
{
    public override void OpenItem(GameEngine engine, OpenItemContext ctx) =>
        engine.UseItem(this, new UseItemContext { AddGoldPosition = ctx.OpenPosition });

    protected override void Apply(GameEngine engine, UseItemContext ctx) =>
        engine.AddGold(new() { Offset = Payout(engine), Reason = EAddGoldReason.UseItem, SrcPos = ctx.AddGoldPosition });

    protected abstract int Payout(GameEngine engine);
}
