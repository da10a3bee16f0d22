namespace Sumfire.Game.Effects;

/// <summary>A box of further items, which are opened in the order they were chosen.</summary>
public abstract class BoxOfItems<TCfg> : BoxItem<TCfg> where TCfg : ItemCfg
{
    public override bool UseItem(GameEngine engine, UseItemContext ctx)
    {
        ctx.ItemBoxSelectedItemList.ForEach(engine.OpenUseItemPanel);
        return true;
    }
}
