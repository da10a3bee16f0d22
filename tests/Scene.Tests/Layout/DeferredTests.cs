namespace Sumfire.Scene.Tests;

/// <summary>Places in a list whose nodes are made only once they come into sight.</summary>
public sealed class DeferredTests : SceneTest
{
    private readonly SortedSet<int> mMade = [];
    private readonly List<int> mClicked = [];

    // The window is 100 high and shows content from the scroll down; each cell is 50 high. The tap lands 90 below its top.
    [Theory]
    [InlineData(0, new[] { 0, 1 }, 1)]
    [InlineData(75, new[] { 0, 1, 2, 3 }, 3)]
    [InlineData(400, new[] { 0, 1, 8, 9 }, 9)]
    public void A_scrolled_list_makes_the_cells_in_its_window_before_they_are_drawn_and_a_tap_reaches_the_one_under_it(
        float scroll, int[] made, int tapped)
    {
        var cells = Enumerable.Range(0, 10).Select(idx => new Deferred(new Vector2(100, 50), () => NewCell(idx)));
        var list = Tree.Root.Add(new ScrollView(100, 100, new GridLayout(1, new Vector2(100, 50)).With(cells)));
        Tree.Advance(0.01f);

        list.Scroll = scroll;
        Tree.Advance(0.01f);
        Tree.Pointer.Down(new Vector2(0, -40));
        Tree.Pointer.Up(new Vector2(0, -40));

        Assert.Equal(made, mMade);
        Assert.Equal(tapped, Assert.Single(mClicked));
    }

    [Fact]
    public void A_cell_outside_a_clipping_parent_waits_even_when_it_is_on_the_canvas()
    {
        var page = Tree.Root.Add(new Node { IsClipping = true }.Sized(50, 50));
        page.Add(new Deferred(new Vector2(50, 50), () => NewCell(0)).At(60, 0));
        page.Add(new Deferred(new Vector2(50, 50), () => NewCell(1)).At(40, 0));

        Tree.Advance(0.01f);

        Assert.Equal([1], mMade);
    }

    private Node NewCell(int idx)
    {
        mMade.Add(idx);
        return new Button(() => mClicked.Add(idx)).Sized(100, 50);
    }
}
