namespace Sumfire.UI;

/// <summary>Announces an equipment card or item that has just entered the collection.</summary>
public sealed class ShowUsedCardPanel() : NoticeBanner<ShowUsedCardPanelParam>("首次收集", y: 248, height: 268)
{
    protected override void OnOpen(ShowUsedCardPanelParam param)
    {
        Announce(NewCard(param.CardId), "已收入图鉴", param.Cb);
        Sounds.PlayCollectAudio();
    }

    private static Node? NewCard(int id) => Cfgs.GetEquipCfg(id) is null ? CollectCells.PlainItem(id) : CollectCells.Prize(id);
}
