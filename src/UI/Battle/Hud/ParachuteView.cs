/*
 * Hangs a reward box under a parachute icon and sways both together, turning this node between -8
 * and 8 degrees from its construction on.
 */
namespace Sumfire.UI;

/// <summary>A reward box that sways under a parachute.</summary>
public sealed class ParachuteView : Node
{
    private readonly BoxItemView _BoxItemView = new() { Zoom = 0.6f };

    public ParachuteView()
    {
        this.With(Style.Icon("parachute", 170).Tinted(Palette.Paper).At(0, 116), _BoxItemView);
        this.TweenValue(-8, 8, 0.7f, degrees => Rotation = degrees).Sway();
    }

    public void SetData(Item item) => _BoxItemView.SetData(new ItemView.Param(item));
}
