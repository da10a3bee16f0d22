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
        Tree.Pointer.Up(new Vector2(0, 45));

        Assert.Equal((0, 45), (mClicks, list.Scroll));
        Assert.Null(Tree.Pointer.NodeAt(buttons[0].CanvasPosition));
        Tree.Pointer.Wheel(-100);
        Assert.Same(buttons[^1], Tree.Pointer.NodeAt(new Vector2(0, -45)));
    }

    [Fact]
    public void A_hidden_list_stops_coasting_and_a_hidden_field_gives_up_the_keyboard()
    {
        var list = Tree.Root.Add(new ScrollView(100, 100, new Node().Sized(100, 1000)));
        Tree.Pointer.Down(Vector2.Zero);
        Tree.Pointer.Move(new Vector2(0, 30));
        Run(0.01f);
        Tree.Pointer.Up(new Vector2(0, 30));
        var field = Tree.Root.Add(new TextField(new Vector2(50), new(SKColors.Black), new(SKTypeface.Default, 10, default)));
        Tree.Pointer.Down(Vector2.Zero);
        Assert.Same(field, Tree.Pointer.Focus);

        list.IsVisible = field.IsVisible = false;
        list.IsVisible = true;
        Run(1);

        Assert.Equal((30, null), (list.Scroll, Tree.Pointer.Focus));
    }

    [Theory]
    [InlineData(true, 0.1f, 0, 1)]
    [InlineData(true, Pointer.DoubleClickSeconds + 0.1f, 0, 2)]
    [InlineData(false, 0.1f, 0, 2)]
    [InlineData(false, 0.1f, 2, 2)]
    public void The_second_click_of_a_double_click_skips_what_the_first_moved_under_the_pointer(
        bool isClosingUp, float secondsBetween, int secondIdx, int clicks)
    {
        var list = Tree.Root.Add(new Column(spacing: 0));
        var buttons = Enumerable.Range(0, 3).Select(_ => NewButton()).ToList();
        buttons.ForEach(button => button.Clicked += () =>
        {
            if (isClosingUp)
            {
                button.Destroy();
            }
        });
        list.With(buttons);
        var (first, second) = (buttons[0].CanvasPosition, buttons[secondIdx].CanvasPosition);

        Tree.Pointer.Down(first);
        Tree.Pointer.Up(first);
        Run(secondsBetween);
        Tree.Pointer.Down(second);
        Tree.Pointer.Up(second);

        Assert.Equal(clicks, mClicks);
    }

    private Button NewButton() => new Button(() => mClicks++).Sized(40, 40);
}
