namespace Sumfire.Game.Effects;

/// <summary>An item that offers a choice which the player may also decline.</summary>
public abstract class BoxItem : Item
{
    public void GiveUp(GameEngine engine) => engine.GiveUpBox();
}

/// <summary>A box that reads its figures from a record of its own class.</summary>
public abstract class BoxItem<TCfg> : BoxItem where TCfg : ItemCfg
{
    public override TCfg Cfg => (TCfg)base.Cfg;
}
