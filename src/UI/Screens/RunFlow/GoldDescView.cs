/*
 * Shows an icon, a description and a gold amount as one payout row, built empty and filled by
 * SetData.
 */
namespace Sumfire.UI;

/// <summary>One line of the payout: what is paid for, and how much.</summary>
public sealed class GoldDescView : Node
{
    private readonly Text _DescText;
    private readonly Amount _GoldCntText;

    public GoldDescView(string icon) => this.Sized(484, 96).With(
        new Box(Style.RaisedBox) { Size = Size },
        Style.Icon(icon, 44).Tinted(Palette.Gold).At(-206, 0),
        _DescText = Style.Body(size: 20, width: 322, height: 60, align: EAlign.Start).At(-13, 0),
        _GoldCntText = new Amount(28, Palette.Gold).At(190, 0));

    /// <summary>
    /// Also plays the punch and the coin sound, so call it at the moment the row should be noticed,
    /// not ahead of time.
    /// </summary>
    public void SetData(Param param)
    {
        (_DescText.Content, _GoldCntText.Value) = param;
        this.PunchScale(0.06f, 0.25f);
        Sounds.PlayGoldAudio();
    }

    public sealed record Param(string Desc, int GoldCnt);
}
