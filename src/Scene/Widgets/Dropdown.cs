/*
 * Shows the chosen option in a caption and, on a click, builds a fresh list of rows under the
 * scene's root. A row sets Value and folds the list; a press elsewhere lands on a button as large
 * as the root, which folds it too.
 */
namespace Sumfire.Scene;

/// <summary>Shows one of several options; a click unfolds the list of them all above everything else.</summary>
public sealed class Dropdown : Button
{
    private const int MostRowsInSight = 8;

    private readonly BoxStyle mBoxStyle;
    private readonly TextStyle mTextStyle;
    private readonly Text mCaption;
    private Node? mUnfolded;

    public Dropdown(Vector2 size, BoxStyle boxStyle, TextStyle textStyle)
    {
        (Size, mBoxStyle, mTextStyle) = (size, boxStyle, textStyle);
        // Size and the styles must be set by now, since NewCaption reads them.
        Add(new Box(boxStyle) { Size = size });
        mCaption = Add(NewCaption(""));
    }

    public IReadOnlyList<string> Options
    {
        get;
        set
        {
            field = value;
            // Comes after the options are stored, because setting Value looks up the caption in
            // them. An empty list gives an empty caption.
            Value = 0;
        }
    } = [];

    /// <summary>The index of the chosen option.</summary>
    public int Value
    {
        get;
        set
        {
            field = value;
            mCaption.Content = Options.ElementAtOrDefault(value) ?? "";
        }
    }

    protected override void OnClick()
    {
        var root = SceneTree.Current.Root;
        var rows = new Column(spacing: 0).With(Options.Select(NewRow));
        var height = Math.Min(Options.Count, MostRowsInSight) * Size.Y;
        // With y up, the list hangs just below the dropdown, but not past the canvas's bottom. For
        // rows of 40, a list of 320 and a root 1080 high, a dropdown at -300 asks for -480 and
        // gets -380.
        var y = Math.Max(CanvasPosition.Y - (Size.Y + height) / 2, (height - root.Size.Y) / 2);
        mUnfolded = root.Add(new Node
        {
            new Button(Fold) { Size = root.Size },
            new Box(mBoxStyle) { new ScrollView(Size.X, height, rows) }.Sized(Size.X, height).At(CanvasPosition.X, y),
        });
    }

    protected override void OnHidden()
    {
        base.OnHidden();
        // The list hangs on the root, so hiding the dropdown would not hide it.
        Fold();
    }

    private Text NewCaption(string content) => new(mTextStyle, content) { Size = Size - new Vector2(mTextStyle.FontSize, 0) };

    private Button NewRow(string option, int index) => new Button(() => Choose(index)) { Size = Size }.With(NewCaption(option));

    private void Choose(int index)
    {
        Value = index;
        Fold();
    }

    private void Fold() => mUnfolded?.Destroy();
}
