/*
 * Holds a typed value and copies it to the text on each update, with a bar at its end while the
 * field has the pointer's focus.
 */
namespace Sumfire.Scene;

/// <summary>One line of text that takes the keyboard once it is pressed.</summary>
public sealed class TextField : Node
{
    private const int LongestValue = 32;

    private readonly Text mText;

    public TextField(Vector2 size, BoxStyle boxStyle, TextStyle textStyle)
    {
        Size = size;
        BlocksPointer = true;
        Add(new Box(boxStyle) { Size = size });
        mText = Add(new Text(textStyle) { Size = size - new Vector2(textStyle.FontSize, 0) });
    }

    public string Value { get; set; } = "";

    /// <summary>
    /// Takes all of the text or none: at 30 characters, three more are dropped whole.
    /// </summary>
    public void Type(string text) => Value += Value.Length + text.Length <= LongestValue ? text : "";

    /// <summary>
    /// On an empty value the range stays at 0, so nothing happens.
    /// </summary>
    public void Backspace() => Value = Value[..Math.Max(0, Value.Length - 1)];

    protected override void Update(float deltaTime) =>
        mText.Content = SceneTree.Current.Pointer.Focus == this ? Value + "|" : Value;
}
