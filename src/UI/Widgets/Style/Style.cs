using System.Collections.Concurrent;

namespace Sumfire.UI;

/// <summary>The styled pieces that every screen is made of.</summary>
public static partial class Style
{
    public const float OutlineWidth = 3;

    public static readonly TextStyle BoldText = new(Assets.BoldFont, 28, SKColors.White)
    {
        Outline = 0.11f,
        OutlineColor = Palette.Ink,
        Wraps = false,
    };

    public static readonly TextStyle BodyText = new(Assets.BodyFont, 24, SKColors.White) { Vocabulary = Wording.Vocabulary };

    public static readonly BoxStyle PanelBox = new(Palette.Panel, 22, Palette.Ink, OutlineWidth);
    public static readonly BoxStyle GildedBox = PanelBox with { Border = Palette.Gold };
    public static readonly BoxStyle WellBox = new(Palette.Ink.WithOpacity(0.5f), 18);
    public static readonly BoxStyle RaisedBox = new(Palette.Raised, 16, Palette.Ink, OutlineWidth);
    public static readonly BoxStyle PaperBox = new(Palette.Paper, 14, Palette.Ink, OutlineWidth);
    public static readonly BoxStyle BadgeBox = new(Palette.Ink, 100, Palette.Raised, 2);
    public static readonly BoxStyle VacantBox =
        new(SKColors.Transparent, 12, Palette.DimText.WithOpacity(0.3f), 2, IsDashed: true);

    /// <summary>One heavy, outlined line: a title, a name or a number. It shrinks to fit a given width.</summary>
    public static Text Bold(
        string text = "", float size = 28, SKColor? color = null, float width = 0, EAlign align = EAlign.Center) =>
        new Text(BoldLook(size, color ?? SKColors.White, align, outlined: true), text).Sized(width, 0);

    /// <summary>Heavy and without an outline, for paper and badges.</summary>
    public static Text Print(string text = "", float size = 28, SKColor? color = null, float width = 0) =>
        new Text(BoldLook(size, color ?? Palette.Ink, BoldText.Align, outlined: false), text).Sized(width, 0);

    public static Text Title(string text = "", float width = 0) => Bold(text, 40, width: width);

    /// <summary>Running text. It wraps at a given width, and shrinks to fit a given height.</summary>
    public static Text Body(string text = "", float size = 24, float width = 0, float height = 0, EAlign align = EAlign.Center) =>
        new Text(BodyLook(size, BodyText.Color, align), text).Sized(width, height);

    /// <summary>Running text of lesser weight.</summary>
    public static Text Caption(string text = "", float size = 20, float width = 0, EAlign align = EAlign.Center) =>
        new Text(BodyLook(size, Palette.DimText, align), text).Sized(width, 0);

    // A fight makes texts all the time in a handful of looks, so texts that look alike share one. A look never changes
    // once made; a text that is given another colour takes a new one.
    private const int LooksKept = 256;
    private static readonly ConcurrentDictionary<(float Size, SKColor Color, EAlign Align, bool Outlined), TextStyle> BoldLooks = [];
    private static readonly ConcurrentDictionary<(float Size, SKColor Color, EAlign Align), TextStyle> BodyLooks = [];

    private static TextStyle BoldLook(float size, SKColor color, EAlign align, bool outlined) =>
        Shared(BoldLooks, (Size: size, Color: color, Align: align, Outlined: outlined), static key => BoldText with
        {
            FontSize = key.Size,
            Color = key.Color,
            Align = key.Align,
            Outline = key.Outlined ? BoldText.Outline : 0,
        });

    private static TextStyle BodyLook(float size, SKColor color, EAlign align) =>
        Shared(BodyLooks, (Size: size, Color: color, Align: align), static key => BodyText with { FontSize = key.Size, Color = key.Color, Align = key.Align });

    private static TextStyle Shared<TKey>(ConcurrentDictionary<TKey, TextStyle> looks, TKey key, Func<TKey, TextStyle> make)
        where TKey : notnull =>
        looks.TryGetValue(key, out var look) ? look : looks.Count < LooksKept ? looks.GetOrAdd(key, make) : make(key);

    public static Box Panel(float width, float height) => new Box(PanelBox).Sized(width, height);

    /// <summary>A sunken area that groups things on a panel or a page.</summary>
    public static Box Well(float width, float height) => new Box(WellBox).Sized(width, height);

    /// <summary>A well around a few lines of text.</summary>
    public static Frame Inset(Node content) => new(WellBox, content, new Vector2(24));

    /// <summary>A dashed place where something could be.</summary>
    public static Box Vacancy(float width, float height) => new Box(VacantBox).Sized(width, height);

    /// <summary>A pill around its content, dark unless a colour is given.</summary>
    public static Frame Badge(Node content, SKColor? color = null) =>
        new(color is { } fill ? new BoxStyle(fill, 100) : BadgeBox, content, new Vector2(14, 7));

    public static Box Divider(float width) => new Box(new BoxStyle(Palette.Raised)).Sized(width, 2);

    public static Image Picture(Sprite? sprite, float size) => new Image(sprite).Sized(size, size);

    public static Image Icon(string name, float size = 48) => Picture(Icons.Get(name), size);

    /// <summary>The light behind something that is shown off.</summary>
    public static Image Rays(float size, float opacity) => Picture(FxArt.Rays, size).Faded(opacity);

    public static Image GoldRays(float size, float opacity = 1) => Rays(size, opacity).Tinted(Palette.Gold);

    public static Particles Confetti(int count, float lifetime, float speed) => new(FxArt.Confetti, count)
    {
        Lifetime = lifetime,
        Speed = speed,
        ParticleSize = 25,
        Colors = [Palette.Gold, Palette.MainAction, Palette.Hint, Palette.Laser],
    };

    /// <summary>Says that something is done.</summary>
    public static Row Ticked(string text, float size) =>
        new(spacing: 6) { new Image(PropArt.Tick), Bold(text, size, Palette.Hint) };

    /// <summary>Hidden until there is something new.</summary>
    public static Image RedPoint() => new Image(PropArt.RedDot).Hidden();

    /// <summary>What a list shows while it has nothing in it.</summary>
    public static Node EmptyState(string icon, string text) =>
        new Column(spacing: 18) { Icon(icon, 96).Tinted(Palette.DimText).Faded(0.5f), Caption(text, 24, width: 420) };

    /// <summary>Darkens and blocks everything behind it, from any panel's centre.</summary>
    public static Node Dim(Action? onClick = null, float opacity = 0.72f) => new Button(onClick) { Size = GameApp.CanvasSize }
        .With(new Box(new BoxStyle(Palette.Ink.WithOpacity(opacity))) { Size = GameApp.CanvasSize });

    /// <summary>Takes all input away from what is behind it, unseen.</summary>
    public static Node Blocker() => new Node { Size = GameApp.CanvasSize }.Blocking();
}
