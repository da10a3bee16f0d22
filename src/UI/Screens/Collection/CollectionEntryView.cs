namespace Sumfire.UI;

/// <summary>The hub's button for one part of the collection, with how much of it is collected and whether any is new.</summary>
public sealed class CollectionEntryView : LipButton
{
    private const float Width = 290;
    private const float Height = 144;
    private const float TextX = 54;
    private const float TextWidth = 146;

    private readonly Text _CollectionText = Style.Caption(size: 21, width: TextWidth, align: EAlign.Start);
    private readonly ProgressBar _Bar = new(TextWidth, 16);
    private readonly Image _RedPoint = Style.RedPoint();

    public CollectionEntryView(string name, Sprite picture, Action onClick) : base(Palette.Raised, Width, Height, onClick)
    {
        Face.With(
            Style.Picture(picture, 100).At(-80, -3),
            Style.Bold(name, 28, width: TextWidth, align: EAlign.Start).At(TextX, 26),
            _CollectionText.At(TextX, -10),
            _Bar.At(TextX, -40).Hidden());
        Add(_RedPoint.Zoomed(1.2f).At(Width / 2 - 8, Height / 2 - 8));
    }

    /// <summary>What stands under the name of a part that has nothing to count.</summary>
    public string Note { init => _CollectionText.Content = value; }

    public Func<(int Collected, int Total)>? Count { private get; init; }

    public Func<bool>? IsNew { private get; init; }

    public void RefreshCounter()
    {
        if (Count?.Invoke() is var (collected, total))
        {
            _CollectionText.Content = $"({collected}/{total})";
            _Bar.IsVisible = true;
            _Bar.Value = collected / (float)Math.Max(1, total);
        }
    }

    public void RefreshRedPoint() => _RedPoint.IsVisible = IsNew?.Invoke() ?? false;
}
