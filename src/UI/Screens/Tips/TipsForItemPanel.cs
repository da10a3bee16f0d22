namespace Sumfire.UI;

/// <summary>The details of an item, a box or a currency.</summary>
public sealed class TipsForItemPanel : TipsPanel<TipsForItemPanel.Param>
{
    protected override void Refresh(Param param)
    {
        if (Cfgs.GetItemCfg(param.ItemCfgId) is not { } cfg)
        {
            return;
        }

        // Gold and batteries have no place in the collection, so they are never missing from it.
        var isCollected = cfg.ItemType == EItemType.NoFunction || GameMgr.ItemCardCollectMgr.IsUsedId(cfg.Id);
        ShowHead(cfg.Name, PictureOf(cfg), isCollected);
        AddDesc(ItemFactory.Create(cfg.Id)?.GetDynamicDesc(GameMgr.GameEngine) ?? cfg.Desc);
        AddKeyWords(cfg);
    }

    private static Sprite PictureOf(ItemCfg cfg) => cfg.Id switch
    {
        Item.GoldItemId => PropArt.Coin,
        Item.FreeWatchAdItemId => PropArt.Battery,
        _ => Icons.Plate(cfg.IconName, ItemView.PlateColorOf(cfg)),
    };

    public sealed record Param(int ItemCfgId);
}
