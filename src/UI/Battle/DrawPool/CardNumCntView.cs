/*
 * Pairs a number fixed at construction with a count that UpdateCnt can change;
 * CardNumCntContentView uses Num to match a tile with its cards.
 */
namespace Sumfire.UI;

/// <summary>A number on a slip of paper, above the count of its cards.</summary>
public sealed class CardNumCntView : Node
{
    public static readonly Vector2 TileSize = new(58, 76);

    private readonly Node _Slip;
    private readonly Text _CntText = Style.Print(size: 24, width: 48).At(0, -20);

    public CardNumCntView(int num)
    {
        Num = num;
        Size = TileSize;
        // CardNumCntContentView gives the X cards the number MaxValue + 1, so a number above the
        // maximum prints as X.
        var numText = Style.Print(num > CardOptionManager.MaxValue ? "X" : $"{num}", 28);
        this.With(
            Style.Well(TileSize.X, TileSize.Y),
            _Slip = new Box(Style.PaperBox) { numText }.Sized(TileSize.X, 42).At(0, 17),
            _CntText);
        UpdateCnt(0);
    }

    public int Num { get; }

    public void UpdateCnt(int cnt)
    {
        _CntText.Content = $"{cnt}";
        // A count of zero is dimmed and not hidden, so the tiles keep their places.
        _CntText.Color = cnt > 0 ? Palette.Gold : Palette.DimText;
        _Slip.Alpha = cnt > 0 ? 1 : 0.4f;
    }
}
