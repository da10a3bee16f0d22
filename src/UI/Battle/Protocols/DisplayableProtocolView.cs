namespace Sumfire.UI;

/// <summary>A protocol in the bar: its icon, lit while it can still act in this fight, above a short caption.</summary>
public abstract class DisplayableProtocolView : Node
{
    private const float IconSize = 76;
    private const float IconY = 12;

    private readonly Box _LightImage = new(new BoxStyle(Palette.Gold.WithOpacity(0.3f), 16, Palette.Gold, Style.OutlineWidth));
    private readonly Image _IconImage;

    protected DisplayableProtocolView(Protocol protocol)
    {
        this.Sized(88, 114).With(
            _LightImage.Sized(IconSize + 10, IconSize + 10).At(0, IconY),
            _IconImage = Style.Picture(Icons.Plate(protocol.Cfg.IconName), IconSize).At(0, IconY),
            CaptionText);
        Light(protocol is ILimitedProtocol { State: EProtocolState.Able });
    }

    public bool IsLit => _LightImage.IsVisible;

    protected Text CaptionText { get; } = Style.Bold(size: 20, width: 88).At(0, -45);

    public void ActiveSetAble(bool isAble) => SetAble(isAble);

    public virtual void SetAble(bool isAble) => Light(isAble);

    /// <summary>Means something only to a protocol that counts.</summary>
    public virtual void UpdateAccumulateCnt(int curCnt)
    {
    }

    private void Light(bool isLit)
    {
        _LightImage.IsVisible = isLit;
        _IconImage.IsGray = !isLit;
        _IconImage.Alpha = CaptionText.Alpha = isLit ? 1 : 0.55f;
    }
}
