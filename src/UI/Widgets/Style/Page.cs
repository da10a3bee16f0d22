namespace Sumfire.UI;

/// <summary>A whole screen on the player's theme, with freely placed content under its title and a way back.</summary>
public sealed class Page : Node
{
    /// <summary>Where the bar ends.</summary>
    public const float ContentTop = 476;

    private readonly FadeIn _Content = new();
    private readonly Text _TitleText;

    public Page(string title, Action onBack)
    {
        Size = GameApp.CanvasSize;
        BlocksPointer = true;
        base.Add(new MyTheme());
        Bar = base.Add(NewBar().With(
            _TitleText = Style.Title(title, width: 320),
            BackBtn = Style.QuietButton("返回", onBack, 112, 58).At(-248, 3)));
        base.Add(_Content);
    }

    /// <summary>Has room at its right end, from x 170 to 310.</summary>
    public Node Bar { get; }

    public LipButton BackBtn { get; }

    public string Title { get => _TitleText.Content; set => _TitleText.Content = value; }

    public override T Add<T>(T child) => _Content.Add(child);

    /// <summary>The dark band along the top of a screen.</summary>
    public static Box NewBar()
    {
        var height = GameApp.CanvasSize.Y / 2 - ContentTop;
        return new Box(new BoxStyle(Palette.Ink.WithOpacity(0.6f)))
            .Sized(GameApp.CanvasSize.X, height)
            .At(0, ContentTop + height / 2);
    }
}
