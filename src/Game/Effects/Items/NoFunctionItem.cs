namespace Sumfire.Game.Effects;

/// <summary>Lends a name and a picture to something that is not an item, such as gold.</summary>
public sealed class NoFunctionItem : Item<ItemCfg>
{
    public override EItemType ItemType => EItemType.NoFunction;
    public override bool UseItem(GameEngine engine, UseItemContext ctx) => false;
}
