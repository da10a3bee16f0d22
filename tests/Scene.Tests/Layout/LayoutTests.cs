/*
 * Checks the positions and sizes that containers work out for cells of 20 by 20, measured from the
 * parent's centre.
 */
namespace Sumfire.Scene.Tests;

/// <summary>Where layouts put things.</summary>
public sealed class LayoutTests : SceneTest
{
    [Theory]
    [InlineData(0, EAlign.Center, new float[] { -30, 0, 30 })]
    [InlineData(100, EAlign.Start, new float[] { -40, -10, 20 })]
    [InlineData(40, EAlign.Start, new float[] { -10, 0, 10 })]
    public void A_row_aligns_its_children_and_overlaps_them_when_it_is_too_short(float width, EAlign align, float[] expected)
    {
        // The hidden cell takes no room. Three cells with gaps of 10 need 80; in a width of 40
        // their centres move together to (40 - 20) / 2 = 10 apart.
        var row = new Row(spacing: 10, align) { Cell(), Cell(), Cell().Hidden(), Cell() }.Sized(width, 0);

        Assert.Equal(expected, row.Children.Where(child => child.IsVisible).Select(child => child.X));
    }

    [Fact]
    public void A_frame_grows_with_what_is_added_deep_inside_it()
    {
        var grid = new GridLayout(columns: 2, new Vector2(20)) { Cell(), Cell() };
        var frame = new Frame(new BoxStyle(SKColors.Black), new Column { grid }, new Vector2(5));
        Assert.Equal(new Vector2(50, 30), frame.Size);

        var third = grid.Add(Cell());

        // The third cell opens a second row, so the grid grows to 40 by 40 and the frame, with 5
        // on each side, to 50 by 50.
        Assert.Equal((new Vector2(50, 50), new Vector2(-10, -10)), (frame.Size, third.Position));
    }

    private static Node Cell() => new Node().Sized(20, 20);
}
