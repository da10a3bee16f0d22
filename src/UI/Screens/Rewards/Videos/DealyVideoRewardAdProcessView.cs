/*
 * Draws a row of numbered batteries, one for each video the day allows, under a line stating that
 * limit. Refersh rebuilds the whole row from today's count; it does not follow later changes, so
 * the owning panel calls it on opening.
 */
using static Sumfire.Game.Core.VideoRewardAdManager;

namespace Sumfire.UI;

/// <summary>The batteries that today's videos have earned, and those that they still can.</summary>
public sealed class DealyVideoRewardAdProcessView : Node
{
    private readonly Row _Content = new(spacing: 8);

    public DealyVideoRewardAdProcessView() => this.Sized(604, 144).With(
        Style.Well(604, 144),
        Style.Body(string.Format(DefString.EveryDayCanWatchAdCnt, EVERY_DAY_WATCH_AD_MAX_CNT), 21).At(0, 45),
        _Content.At(0, -20));

    /// <summary>
    /// Indexes start at 0 and labels at 1: after 3 videos, indexes 0 to 2 are lit and read 1 to 3.
    /// </summary>
    public void Refersh() => _Content.Refill(Enumerable.Range(0, EVERY_DAY_WATCH_AD_MAX_CNT).Select(i =>
        new DealyVideoRewardAdProcessCell().Set(cell => cell.SetData(i + 1, i < GameMgr.VideoRewardAdMgr.TodayWatchVideoCnt))));
}

/// <summary>One of the day's batteries, lit once it is earned.</summary>
public sealed class DealyVideoRewardAdProcessCell : Node
{
    private readonly Image _LightImage = new(PropArt.Battery);
    private readonly Text _IdxText = Style.Caption(size: 18);

    /// <summary>
    /// A faint grey battery lies in the same place as the bright one, so hiding the bright one
    /// leaves an unlit slot.
    /// </summary>
    public DealyVideoRewardAdProcessCell() => this.Sized(48, 80).With(
        new Image(PropArt.Battery) { IsGray = true }.Faded(0.25f).At(0, 12), _LightImage.At(0, 12), _IdxText.At(0, -30));

    public void SetData(int idx, bool isLight)
    {
        _IdxText.Content = $"{idx}";
        _IdxText.Color = isLight ? Palette.Hint : Palette.DimText;
        _LightImage.IsVisible = isLight;
    }
}
