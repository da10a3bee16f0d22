/*
 * Draws one game card's icon on a button and reports the card's id when tapped. SetData stores the
 * parameter that OnClick later reads, and the image can be hidden and shown without touching it.
 */
namespace Sumfire.UI;

/// <summary>The picture of a game card, which can be taken with a tap.</summary>
public sealed class CarbonCardView : SoundButton
{
    private readonly Image _IconImage = new();
    private Param? mParam;

    public CarbonCardView() => this.Sized(96, 96).Add(_IconImage);

    public void SetData(Param param)
    {
        mParam = param;
        // An id without a config leaves the previous sprite in place.
        if (Cfgs.GetGameCardCfg(param.Id) is { } cfg)
        {
            _IconImage.Sprite = Icons.Plate(cfg.IconName);
        }
    }

    public void ShowImage() => _IconImage.IsVisible = true;

    public void HideImage() => _IconImage.IsVisible = false;

    protected override void OnClick()
    {
        base.OnClick();
        mParam?.Callback?.Invoke(mParam.Id);
        if (mParam is { IsHide: true })
        {
            HideImage();
        }
    }

    public sealed record Param(int Id, Action<int>? Callback, bool IsHide);
}
