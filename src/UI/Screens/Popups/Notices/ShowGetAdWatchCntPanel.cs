namespace Sumfire.UI;

/// <summary>Announces batteries that have just been earned, below the dialog of a card that may come with them.</summary>
public sealed class ShowGetAdWatchCntPanel() : NoticeBanner<ShowGetAdWatchCntPanelParam>("获得电池", y: -318, height: 148)
{
    protected override void OnOpen(ShowGetAdWatchCntPanelParam param)
    {
        var batteries = new ItemWithCntView().Zoomed(0.7f).At(0, 6);
        batteries.SetData(Item.FreeWatchAdItemId, param.Cnt);
        Announce(batteries, "可以用来转动转盘");
        Sounds.PlayElectricAudio();
    }
}
