/*
 * Checks how holding and moving the pointer turn into events on a zone and a button, and how the
 * drag arrow is laid out. The event tests write each event into one list in the order heard, so
 * both the events and their order are compared.
 */
namespace Sumfire.UI.Tests;

/// <summary>The widgets that tell a long press from a tap.</summary>
public sealed class PressTests : ScreenTest
{
    /// <summary>
    /// xUnit makes a new instance for every case, so each starts with an empty list.
    /// </summary>
    private readonly List<string> mHeard = [];

    /// <summary>
    /// The zone is 100 wide: a drag to 300 leaves it, one to 20 does not. Only the first row is
    /// able, held and left.
    /// </summary>
    [Theory]
    [InlineData(true, 0.2f, 300, "enter exit")]
    [InlineData(true, 0.2f, 20, "")]
    [InlineData(true, 0, 300, "")]
    [InlineData(false, 1, 300, "")]
    public void A_zone_starts_a_drag_only_when_held_and_then_left(bool isAble, float hold, float toX, string events)
    {
        var zone = Show(new UiZone { IsAble = isAble }.Sized(100, 100));
        zone.OnArrowTargetEnter += _ => mHeard.Add("enter");
        zone.OnArrowTargetExit += () => mHeard.Add("exit");

        Driver.Drag(Vector2.Zero, new Vector2(toX, 0), hold);

        Assert.Equal(events, string.Join(" ", mHeard));
    }

    [Theory]
    [InlineData(0.1f, "end click")]
    [InlineData(1, "press end")]
    public void A_long_press_is_no_click(float hold, string events)
    {
        var button = Show(new ButtonPress().Sized(100, 100));
        button.OnPress += () => mHeard.Add("press");
        button.OnPressEnd += () => mHeard.Add("end");
        button.OnPressClicked += () => mHeard.Add("click");

        // Start and end are the same point, which makes the drag a press in place.
        Driver.Drag(Vector2.Zero, Vector2.Zero, hold);

        Assert.Equal(events, string.Join(" ", mHeard));
    }

    [Fact]
    public void The_arrow_rises_past_the_pointer_and_comes_down_on_it()
    {
        var arrow = Show(new UiArrow().At(70, -40));
        arrow.BeginDrag(new Vector2(0, -1));

        Driver.Pointer.Move(new Vector2(0, 300));
        Driver.Step();

        var (tail, head) = (arrow.Children[0], arrow.Children[^1]);
        Assert.Equal(0, Vector2.Distance(tail.WorldPosition, new Vector2(0, -1)), 0.01);
        Assert.Equal(0, Vector2.Distance(head.CanvasPosition, Driver.Pointer.Position), 0.01);
        // A turn of 180 and one of -180 look the same, hence the absolute value.
        Assert.Equal(180, Math.Abs(head.Rotation), 0.01);
    }
}
