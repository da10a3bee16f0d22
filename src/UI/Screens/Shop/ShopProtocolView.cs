/*
 * Shows a protocol as a wide strip with two ways to get it, paying or claiming a free offer. Both
 * end in Buy, which tells the callback through isAd which one was used. The rest of the strip is a
 * button that opens the protocol's details. SetData must run first, since without a Param every
 * click is ignored.
 */
namespace Sumfire.UI;

/// <summary>The protocol on offer, as a strip across the shop.</summary>
public sealed class ShopProtocolView : Node
{
    /// <summary>
    /// ShopPanel uses this size for the protocol's slot and its closed row too, so all three stay
    /// alike and as wide as a shelf.
    /// </summary>
    public static readonly Vector2 StripSize = new(Shelf.Width, 110);

    private const float TextWidth = 276;
    private const float TextX = 54;

    private readonly Image _IconImage;
    private readonly Text _NameText;
    private readonly Text _DescText;
    private readonly Node _NoCollectedText;
    private readonly PriceButton _PriceGo;
    private Param? mParam;

    public ShopProtocolView()
    {
        Size = StripSize;
        // The details button spans -258 to 126 across and the two offer buttons 138 to 250, so a
        // click never falls on both kinds. Keep that gap when changing a width.
        this.With(
            Style.Panel(StripSize.X, StripSize.Y),
            new SoundButton(OnTipsClicked).Sized(384, StripSize.Y).With(
                _IconImage = Style.Picture(null, 88).At(-140, 0),
                new Row(spacing: 10, EAlign.Start)
                {
                    (_NameText = Style.Bold(size: 24)),
                    (_NoCollectedText = new Pill("未收集", Palette.Gold)),
                }.Sized(TextWidth, 30).At(TextX, 30),
                _DescText = Style.Body(size: 18, width: TextWidth, height: 56, align: EAlign.Start).At(TextX, -16)).At(-66, 0),
            _PriceGo = new PriceButton(112, 42, OnBtnClicked).At(194, 27),
            FreeOffer.NewButton(112, 42, OnAdRewardBtnClicked).At(194, -22));
    }

    public Protocol? Protocol => mParam?.Protocol;

    public void SetData(Param param)
    {
        mParam = param;
        var protocol = param.Protocol;
        _IconImage.Sprite = Icons.Plate(protocol.Cfg.IconName);
        _NameText.Content = protocol.Cfg.Name;
        // The text is worked out from the current run at this moment and does not follow later
        // changes until SetData is called again.
        _DescText.Content = protocol.GetDynamicDesc(CurRun);
        _NoCollectedText.IsVisible = !GameMgr.ProtocolCollectMgr.IsUsedId(protocol.Id);
        _PriceGo.SetPrice(protocol.GetBuyPrice());
    }

    private void OnTipsClicked()
    {
        if (mParam is not null)
        {
            UIMgr.Open<TipsForProtocolPanel>(new TipsForProtocolPanel.Param(mParam.Protocol));
        }
    }

    private void OnBtnClicked() => Buy(isAd: false);

    private void OnAdRewardBtnClicked() => FreeOffer.Claim(() => Buy(isAd: true));

    private void Buy(bool isAd) => mParam?.Callback(this, mParam.Protocol, isAd);

    public sealed record Param(Protocol Protocol, Action<ShopProtocolView, Protocol, bool> Callback);
}
