namespace Sumfire.UI;

/// <summary>Announces an equipment card or item that has just entered the collection, clear of the shop's goods.</summary>
public sealed class ShowUsedCardPanel() : NoticeBanner<ShowUsedCardPanelParam>("首次收集", y: 399)
{
    // In the shop every place of the usual size lies over goods, buttons or the run's figures. Folded small, the news
    // fits beside the shop's title.
    private static readonly Vector2 BesideShopTitle = new(194, 440);

    protected override (Vector2 Position, bool IsSmall) Place =>
        UIMgr.GetShownPanel<ShopPanel>() is null ? base.Place : (BesideShopTitle, true);

    protected override void OnOpen(ShowUsedCardPanelParam param)
    {
        var name = Cfgs.GetEquipCfg(param.CardId)?.Name ?? Cfgs.GetItemCfg(param.CardId)?.Name;
        Announce(NewCard(param.CardId)?.Zoomed(0.4f), $"“{name}”已收入图鉴", param.Cb);
        Sounds.PlayCollectAudio();
    }

    private static Node? NewCard(int id) => Cfgs.GetEquipCfg(id) is null
        ? CollectCells.PlainItem(id)?.Set(view => view.HideNameAndDescText())
        : CollectCells.Prize(id, isSimple: true);
}
