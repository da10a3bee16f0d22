namespace Sumfire.UI;

/// <summary>A square icon button with its name below and room for a red dot on its corner.</summary>
public sealed class MenuButton : LipButton
{
    public MenuButton(string icon, string name, Action onClick, float size = 80, Node? redPoint = null)
        : base(Palette.Raised, size, size, onClick)
    {
        Face.Add(Style.Icon(icon, size * 0.64f));
        Add(Style.Caption(name, size < 80 ? 18 : 21).At(0, -size / 2 - 24));
        if (redPoint is not null)
        {
            Add(redPoint.At(new Vector2(size / 2 - 5)));
        }
    }
}
