/*
 * Builds the game's standard controls from shared looks, keeping no state between calls. The
 * button helpers end in one of two Button overloads, for a text or for a ready-made face, and both
 * create a LipButton. Switch and Tab build two looks for a Toggle and pass it through Sounding,
 * which puts the sound ahead of the caller's callback.
 */
namespace Sumfire.UI;

public static partial class Style
{
    /// <summary>
    /// The caption is set once the constructor is done, as its font and width depend on the
    /// button's size.
    /// </summary>
    public static LipButton Button(string text, Action? onClick, float width = 200, float height = 76, SKColor? color = null) =>
        new(color ?? Palette.OtherAction, width, height, onClick) { Caption = text };

    public static LipButton MainButton(string text, Action? onClick, float width = 200, float height = 76) =>
        Button(text, onClick, width, height, Palette.MainAction);

    public static LipButton QuietButton(string text, Action? onClick, float width = 200, float height = 76) =>
        Button(text, onClick, width, height, Palette.Raised);

    /// <summary>A button whose face is whatever it is given, such as a price.</summary>
    public static LipButton Button(Node face, Action? onClick, float width, float height, SKColor color) =>
        new LipButton(color, width, height, onClick).Set(button => button.Face.Add(face));

    /// <summary>
    /// The icon takes 64% of the side, 38.4 at the default 60.
    /// </summary>
    public static LipButton IconButton(string icon, Action? onClick, float size = 60, SKColor? color = null) =>
        Button(Icon(icon, size * 0.64f), onClick, size, size, color ?? Palette.Raised);

    /// <summary>A button that is marked as playing a reward video.</summary>
    public static LipButton VideoButton(string text, Action? onClick, float width = 200, float height = 76) => Button(
        new Row(spacing: 8) { Icon("film-projector", height * 0.46f), Bold(text, height * 0.36f) },
        onClick, width, height, Palette.Purchase);

    /// <summary>
    /// The sign is a face node because a caption at height 58 would get size 23.2, not 44.
    /// </summary>
    public static LipButton CloseButton(Action onClick) =>
        Button(Bold("×", 44).At(0, 1), onClick, 58, 58, Palette.Raised);

    /// <summary>An on-off switch.</summary>
    public static Toggle Switch(Action<bool> onChanged)
    {
        return Sounding(new Toggle(Look(Palette.Hint, 21), Look(Palette.Ink, -21)), onChanged);

        // A knob of 42 shifted by 21 reaches 42 of the track's half width of 46, leaving the same
        // margin of 4 as above and below it.
        static Node Look(SKColor color, float knobX) =>
            new Box(new BoxStyle(color, 100, Palette.Ink, OutlineWidth)) { Knob(42).At(knobX, 0) }.Sized(92, 50);
    }

    /// <summary>One of a row of tabs that share a group.</summary>
    public static Toggle Tab(string text, ToggleGroup group, Action onChosen, float width = 150, float height = 56)
    {
        var toggle = new Toggle(Look(Palette.OtherAction, SKColors.White), Look(Palette.Ground, Palette.DimText));
        // The toggle joins the group before its listener is attached, so joining can neither play
        // a sound nor call onChosen.
        return Sounding(group.Add(toggle), _ => onChosen());

        Node Look(SKColor fill, SKColor color) =>
            new Box(RaisedBox with { Fill = fill }) { Bold(text, height * 0.43f, color, width - 16) }.Sized(width, height);
    }

    public static Slider Slider(Action<float> onChanged, float width = 260, float min = 0, float max = 1)
    {
        var bar = new ProgressBar(width, 20);
        // Skips Sounding, so a change of value plays no toggle sound from here.
        return new Slider(bar, bar.Bar, Knob(44), min, max).Set(slider => slider.Changed += onChanged);
    }

    public static Dropdown Dropdown(float width) =>
        new(new Vector2(width, 52), RaisedBox, BodyText with { FontSize = 22, Wraps = false });

    private static Box Knob(float size) => new Box(PaperBox with { Radius = size }).Sized(size, size);

    private static Toggle Sounding(Toggle toggle, Action<bool> onChanged)
    {
        toggle.Changed += isOn =>
        {
            // Played first, so a callback that throws cannot silence it.
            Sounds.PlayToggled(isOn);
            onChanged(isOn);
        };
        return toggle;
    }
}
