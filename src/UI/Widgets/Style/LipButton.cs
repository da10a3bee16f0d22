/*
 * A fixed dark box forms the lip, and a separate face node above it carries the plate, the glow
 * and the caption. State changes move, grey and fade that face as a whole while the lip stays put.
 * Setting the colour replaces the plate's sprite.
 */
namespace Sumfire.UI;

/// <summary>The game's chunky button: its face stands on a dark lip and sinks onto it when pressed.</summary>
public class LipButton : SoundButton
{
    private const float Lip = 6;

    private readonly Image _Plate = new();
    private readonly Image _Glow = new();
    private Text? _Caption;

    public LipButton(SKColor color, float width, float height, Action? onClick = null) : base(onClick)
    {
        // Comes first, because the radius, face, glow and plate are all worked out from Size.
        Size = new Vector2(width, height);
        Add(new Box(new BoxStyle(Palette.Ink, Radius)).Sized(width, height).At(0, -Lip));
        Face = Add(new Node { IsFlattened = true, Size = Size }.With(_Plate, _Glow.Hidden()));
        var glow = new BoxStyle(SKColors.White.WithOpacity(0.1f), Radius);
        _Glow.Sprite = glow.ToSprite(Size - new Vector2(2 * Style.OutlineWidth));
        Color = color;
    }

    /// <summary>Holds what is printed on the button.</summary>
    public Node Face { get; }

    public string Caption
    {
        get => _Caption?.Content ?? "";
        // The text node is made on first use and then kept. A height of 76 gives font size 30.4;
        // 40 gives the minimum, 20.
        set => (_Caption ??= Face.Add(Style.Bold("", Math.Max(20, Size.Y * 0.4f), width: Size.X - 24))).Content = value;
    }

    public SKColor Color
    {
        set => _Plate.Sprite = NewPlate(Size, Radius, value);
    }

    private float Radius => Math.Min(20, Size.Y * 0.3f);

    protected override void OnStateChanged()
    {
        // Sinks by 5, so 1 of the lip's 6 units still shows.
        Face.Y = IsPressed ? 1 - Lip : 0;
        Face.IsGray = !IsInteractable;
        Face.Alpha = IsInteractable ? 1 : 0.6f;
        _Glow.IsVisible = IsHovered && IsInteractable;
    }

    private static Sprite NewPlate(Vector2 size, float radius, SKColor color) => new(
        size,
        canvas =>
        {
            new BoxStyle(color, radius, Palette.Ink, Style.OutlineWidth).ToSprite(size).Paint(canvas);
            var shine = Math.Clamp(size.Y * 0.1f, 5, 8);
            // Sets the shine's top 6 below the plate's: at height 76 it is 7.6 thick and centred
            // at -28.2, so it starts at -32 against -38.
            canvas.Translate(0, 6 + (shine - size.Y) / 2);
            new BoxStyle(SKColors.White.WithOpacity(0.2f), shine).ToSprite(new Vector2(size.X - radius - 6, shine)).Paint(canvas);
        },
        (nameof(LipButton), size, color));
}
