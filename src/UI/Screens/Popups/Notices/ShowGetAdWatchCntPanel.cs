namespace Sumfire.UI;

/// <summary>Announces new batteries, above the hand and below the dialog of a card that may come with them.</summary>
public sealed class ShowGetAdWatchCntPanel() : NoticeBanner<ShowGetAdWatchCntPanelParam>("获得电池", y: -296)
{
    protected override void OnOpen(ShowGetAdWatchCntPanelParam param)
    {
        var batteries = new ItemWithCntView().Zoomed(0.55f).At(0, 5);
        batteries.SetData(Item.FreeWatchAdItemId, param.Cnt);
        Announce(batteries, "可以用来转动转盘");
        Sounds.PlayElectricAudio();
    }
}
