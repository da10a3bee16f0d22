/*
 * Draws one row of a card ranking: the card in small, its name, and a bar whose length the caller
 * has already worked out. SetData shows the card first, then lets the bar fill from the left and
 * writes the count once it is full.
 */
namespace Sumfire.UI;

/// <summary>A card with a bar that grows to its length, and then shows the count.</summary>
public sealed class CardStatisticsCell : Node
{
    private const float GrowSpeed = 400;
    private const float BarLeft = -198;
    private const float BarHeight = 40;
    private const float BarY = -20;
    private static readonly BoxStyle BarBox = Style.RaisedBox with { Fill = Palette.Gold, Radius = 12 };

    private readonly Node _Content;
    private readonly Image _ProRect;
    private readonly Text _NameText;
    private readonly Text _CntText;

    public CardStatisticsCell()
    {
        const float width = GameStatisticsTabCard.Max_Weight;
        this.With(
            _Content = new Node().Zoomed(0.48f).At(-250, 0),
            _NameText = Style.Bold(size: 26, width: width, align: EAlign.Start).At(BarLeft + width / 2, 26),
            _ProRect = new Image(),
            _CntText = Style.Print(size: 26, width: 80));
    }

    public void SetData(Param param)
    {
        ShowCard(param);
        var length = param.RectWeigth;
        // The count is centred 50 short of the bar's right end. A bar of 480 runs from -198 to 282
        // with the count at 232; one of 100 ends at -98 with the count at -148, still inside the
        // bar.
        _CntText.At(BarLeft + length - 50, BarY).Content = "";
        // The sprite has its final length from the start and the animation changes just the filled
        // part, so the rounded corners are not stretched.
        _ProRect.At(BarLeft + length / 2, BarY).Sprite = BarBox.ToSprite(new Vector2(length, BarHeight));
        _ProRect.FillAmount = 0;
        // Dividing by the speed makes long bars take longer: 480 takes 1.2 seconds, 100 takes
        // 0.25.
        _ProRect.TweenProgress(length / GrowSpeed, grown => _ProRect.FillAmount = grown)
            .OnComplete(() => _CntText.Content = $"{param.Cnt}");
    }

    private void ShowCard(Param param)
    {
        // A card that can't be built leaves an empty node, and the row still shows its name and
        // bar.
        Node? card = param.ItemCardId != 0
            ? CollectCells.PlainItem(param.ItemCardId)?.Set(view => view.HideNameAndDescText())
            : CollectCells.Prize(param.EquipCardId, isSimple: true);
        _Content.Refill(card ?? new Node());
        // The item is looked up first, so an equipment row gets its own name only as long as no
        // item has the id 0.
        _NameText.Content =
            Cfgs.GetItemCfg(param.ItemCardId)?.Name ?? Cfgs.GetEquipCfg(param.EquipCardId)?.Name ?? DefString.WeiZhi;
    }

    /// <summary>One of the two ids is 0.</summary>
    public sealed record Param(int ItemCardId, int EquipCardId, int Cnt, float RectWeigth);
}
