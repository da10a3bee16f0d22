namespace Sumfire.UI;

/// <summary>Announces an equipment card or item that has just entered the collection, clear of the shop's goods.</summary>
public sealed class ShowUsedCardPanel() : NoticeBanner<ShowUsedCardPanelParam>("首次收集", y: 399)
{
    // The usual place lies over the shop's title and its first reroll button. There the news covers the run's figures
    // above the shop instead, which can wait a moment.
    private const float ShopY = 514;

    protected override float BannerY => UIMgr.GetShownPanel<ShopPanel>() is null ? base.BannerY : ShopY;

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
