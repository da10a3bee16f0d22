/*
 * Feeds presses, moves, releases and wheel turns to the pointer of a small scene and checks which
 * node reacts. The canvas has its origin in the centre with y pointing up, so a node added to the
 * root without a position lies under a press at zero. Buttons made by `NewButton` share one click
 * counter, which lets a test show that no button was clicked.
 */
namespace Sumfire.Scene.Tests;

/// <summary>Where presses, drags and the wheel go.</summary>
public sealed class PointerTests : SceneTest
{
    private int mClicks;

    [Theory]
    [InlineData(0, false, 1)]
    [InlineData(60, false, 0)]
    [InlineData(0, true, 0)]
    public void A_button_is_clicked_only_when_released_on_it_and_not_covered(float releaseX, bool isCovered, int clicks)
    {
        // The large node comes later and so lies over the button, but it takes the press only if
        // it blocks the pointer. The button reaches 20 to each side, so a release at 60 misses it.
        Tree.Root.With(NewButton(), new Node { BlocksPointer = isCovered }.Sized(200, 200));

        Tree.Pointer.Down(Vector2.Zero);
        Tree.Pointer.Up(new Vector2(releaseX, 0));

        Assert.Equal(clicks, mClicks);
    }

    [Fact]
    public void Dragging_a_list_scrolls_it_instead_of_clicking_and_hides_what_has_left_its_window()
    {
        var buttons = Enumerable.Range(0, 10).Select(_ => NewButton()).ToList();
        var list = Tree.Root.Add(new ScrollView(100, 100, new Column(spacing: 0).With(buttons)));

        Tree.Pointer.Down(Vector2.Zero);
        // The drag has no move in between, so the release itself must carry the list along by 45.
        Tree.Pointer.Up(new Vector2(0, 45));

        Assert.Equal((0, 45), (mClicks, list.Scroll));
        // The first button's centre was at 30 and is now at 75, above the window's top edge at 50,
        // so nothing may be hit there.
        Assert.Null(Tree.Pointer.NodeAt(buttons[0].CanvasPosition));
        Tree.Pointer.Wheel(-100);
        // Ten buttons of 40 make 400 in a window of 100. With the list scrolled to its end, the
        // last button spans -50 to -10.
        Assert.Same(buttons[^1], Tree.Pointer.NodeAt(new Vector2(0, -45)));
    }

    [Fact]
    public void A_hidden_list_stops_coasting_and_a_hidden_field_gives_up_the_keyboard()
    {
        var list = Tree.Root.Add(new ScrollView(100, 100, new Node().Sized(100, 1000)));
        Tree.Pointer.Down(Vector2.Zero);
        Tree.Pointer.Move(new Vector2(0, 30));
        // A frame passes during the drag, so the release has a speed from which the list could
        // coast on.
        Run(0.01f);
        Tree.Pointer.Up(new Vector2(0, 30));
        var field = Tree.Root.Add(new TextField(new Vector2(50), new(SKColors.Black), new(SKTypeface.Default, 10, default)));
        Tree.Pointer.Down(Vector2.Zero);
        Assert.Same(field, Tree.Pointer.Focus);

        // The list is shown again at once, so a scroll that was merely paused while hidden would
        // go on and leave 30.
        list.IsVisible = field.IsVisible = false;
        list.IsVisible = true;
        Run(1);

        Assert.Equal((30, null), (list.Scroll, Tree.Pointer.Focus));
    }

    /// <summary>Tapping through pages at one spot: each tap is for the page that the tap before it opened.</summary>
    [Fact]
    public void Quick_taps_at_one_spot_each_act_on_what_the_last_one_put_under_the_pointer()
    {
        const int Pages = 3;
        List<int> pagesTapped = [];
        OpenPage(0);

        // One tap more than there are pages: the last finds nothing to press and must add nothing.
        for (var tap = 0; tap < Pages + 1; tap++)
        {
            Tree.Pointer.Down(Vector2.Zero);
            Tree.Pointer.Up(Vector2.Zero);
            Run(0.1f);
        }

        Assert.Equal([0, 1, 2], pagesTapped);

        void OpenPage(int page) => Tree.Root.Add(new Button(() =>
        {
            pagesTapped.Add(page);
            // The tapped page is still the last child here, because the next one is opened only
            // after it is destroyed.
            Tree.Root.Children[^1].Destroy();
            if (page + 1 < Pages)
            {
                OpenPage(page + 1);
            }
        }).Sized(40, 40));
    }

    private Button NewButton() => new Button(() => mClicks++).Sized(40, 40);
}
