/*
 * Builds card views from the pool and checks their texts, colours and layout, both at rest and in
 * the middle of animations. Texts are read from the node tree through Words, while spacing is
 * measured on rendered pixels. For that, DrawnBy compares pictures with and without a part, and
 * BorderAroundStrip finds the outline once the strip is bare. Looks flattens a whole view into
 * strings, so that a reused view can be compared with a fresh one.
 */
namespace Sumfire.UI.Tests;

/// <summary>How an ammunition card looks.</summary>
public sealed class CardViewTests : ScreenTest
{
    /// <summary>
    /// Gaps are measured in whole pixels, so the magnification makes half a canvas unit visible.
    /// </summary>
    private const int PixelsPerUnit = 2;

    /// <summary>The least strip, in canvas units, between the parts on it and between them and the card's outline.</summary>
    private const float StripGap = 3;

    /// <summary>
    /// The base attack is 5 and the base multiplier 1, which isn't shown. So 990 and 11 give 995
    /// and 12. The colour follows the attack alone: red below its base, green above, white when
    /// equal, even with a multiplier of 2.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "7 5", 0xFFFFFFFF)]
    [InlineData(-2, 0, "7 3", 0xFFFF0000)]
    [InlineData(0, 1, "7 5 2", 0xFFFFFFFF)]
    [InlineData(990, 11, "7 995 12", 0xFF00FF00)]
    public void The_top_strip_shows_number_attack_and_multiplier(int plus, float multiply, string words, uint attackColor)
    {
        var card = FieldSetup.NewCard(EBulletType.Laser, atk: 5, num: 7);
        card.Bullet.AddAtk(new AtkWithSource { AtkPlusOffset = plus, AtkMultiplyOffset = multiply });

        var view = ViewOf(card);

        var texts = Driver.All<Text>(view);
        Assert.Equal(words, Words(view));
        Assert.Equal(new SKColor(attackColor), texts[1].Color);
        Assert.All(texts, text => Assert.True(text.CanvasPosition.Y > CardArt.Size.Y / 2 - CardArt.StripHeight));
        Assert.All(texts, text => Assert.True(text.FittedFontSize >= 16));
    }

    [Theory]
    [InlineData(EBulletType.StraightLine, 8, 1, 1, false)]
    [InlineData(EBulletType.Parabola, 8, 88, 12, false)]
    [InlineData(EBulletType.Laser, 4, 999, 1, true)]
    public void The_top_strip_keeps_number_type_and_attack_apart_and_clear_of_the_border(
        EBulletType type, int num, int atk, int multiply, bool isX)
    {
        var card = FieldSetup.NewCard(type, atk: atk, num: num);
        if (isX)
        {
            card.ToXCard();
        }

        // The offset adds to a base of 1, hence the subtraction.
        card.Bullet.AddAtk(new AtkWithSource { AtkMultiplyOffset = multiply - 1 });
        var view = ViewOf(card);
        var number = Driver.All<Text>(view)[0];
        var chip = Driver.All<Image>(view).Single(image => image.Sprite == CardArt.Emblem(type)).Parent!;
        var attack = Driver.All<CardAtkView>(view).Single();

        var (left, right) = BorderAroundStrip(view, number, chip, attack);
        var drawn = new[] { left, DrawnBy(view, number), DrawnBy(view, chip), DrawnBy(view, attack), right };

        // Pairs each rectangle with its right neighbour, five rectangles giving four gaps, in
        // canvas units: 6 pixels are 3 units. Parts that overlap or stand in the wrong order give
        // a negative gap and fail too.
        var gaps = drawn.Zip(drawn.Skip(1), (before, after) => (after.Left - before.Right) / (float)PixelsPerUnit).ToList();
        Assert.True(
            gaps.All(gap => gap >= StripGap),
            $"Between the border, the number, the type chip, the attack badge and the border lie {string.Join(", ", gaps)}.");
    }

    [Fact]
    public void An_X_card_rolls_to_its_number_and_a_multiplier_merges_into_the_attack()
    {
        var card = FieldSetup.NewCard(EBulletType.Laser, atk: 5);
        card.ToXCard();
        var view = ViewOf(card);
        Assert.Equal("X 5", Words(view));

        card.Num = 3;
        view.PlayTransformXAnimation();
        view.PlayAtkMultiplierAnimation(4, 20);
        // No frame has run yet, so the old number and attack still stand beside the new
        // multiplier.
        Assert.Equal("X 5 4×", Words(view));

        Driver.Settle();
        Assert.Equal("3 20", Words(view));
    }

    [Fact]
    public void A_changed_card_comes_back_from_its_turn_as_the_new_one()
    {
        var view = ViewOf(FieldSetup.NewCard(EBulletType.Laser, atk: 5));

        view.PlayChangeCardAnimation(FieldSetup.NewCard(EBulletType.Parabola, atk: 2, num: 8));
        Driver.Wait(1);
        // One second in, the card is turned away and shows no text.
        Assert.Equal("", Words(view));

        Driver.Settle();
        Assert.Equal("8 2", Words(view));
        Assert.All(Driver.All<Node>(view), part => Assert.Equal(Vector2.One, part.Scale));
    }

    [Theory]
    [InlineData(0.3f)]
    [InlineData(1f)]
    public void A_view_pooled_in_the_middle_of_its_animations_shows_the_next_card_like_a_new_one(float seconds)
    {
        var next = FieldSetup.NewCard(EBulletType.Parabola, atk: 2);
        // This view stays in the scene, so it can't be the one the pool hands out again below.
        var fresh = Looks(ViewOf(next));
        var view = ViewOf(FieldSetup.NewCard(EBulletType.Laser, atk: 5));
        view.HeightLight(true);
        view.MarkUsed();
        view.PlayShowAtkRoot();
        view.PlayIsFireAnimation(false);
        view.PlayAtkMultiplierAnimation(4, 20);
        view.PlayChangeCardAnimation(view.Card);
        Driver.Wait(seconds);
        Pool.DeSpawn(view);

        // Proves that the very same view came back; with another one the comparison would say
        // nothing about reuse.
        Assert.Same(view, ViewOf(next));
        // Gives an animation left over from the former card the time to spoil the look.
        Driver.Settle();

        Assert.Equal(fresh, Looks(view));
    }

    /// <summary>The columns of pixels that a part of the card paints, over the card as it is.</summary>
    private SKRectI DrawnBy(CardView view, Node part)
    {
        // Pixels that change when the part is hidden belong to it, so its true painted width is
        // found, not its layout box.
        using var with = Picture(view);
        part.IsVisible = false;
        using var without = Picture(view);
        part.IsVisible = true;
        var changed = Enumerable.Range(0, with.Width * with.Height)
            .Where(i => Differ(with.GetPixel(i % with.Width, i / with.Width), without.GetPixel(i % with.Width, i / with.Width)))
            .ToList();
        Assert.NotEmpty(changed);
        // The right edge of a rectangle is exclusive, hence the + 1. Gaps are horizontal, so the
        // full height is used.
        return new SKRectI(changed.Min(i => i % with.Width), 0, changed.Max(i => i % with.Width) + 1, with.Height);
    }

    /// <summary>The inner edges of the card's outline, along the middle of the bare strip.</summary>
    private (SKRectI Left, SKRectI Right) BorderAroundStrip(CardView view, params Node[] strip)
    {
        Array.ForEach(strip, part => part.IsVisible = false);
        using var bare = Picture(view);
        Array.ForEach(strip, part => part.IsVisible = true);
        // Canvas y grows upwards, so Bottom is the card's upper edge on the picture. A strip
        // centred 10 units below it is read at row 20.
        var row = (int)((view.CanvasRect.Bottom - strip[0].CanvasRect.MidY) * PixelsPerUnit);
        var inked = Enumerable.Range(0, bare.Width).Select(x => IsInk(bare.GetPixel(x, row))).ToList();
        var middle = bare.Width / 2;
        // Searches outwards from the middle, so the nearest ink on either side is the outline's
        // inner edge.
        var (left, right) = (inked.LastIndexOf(true, middle), inked.IndexOf(true, middle));
        return (new SKRectI(0, 0, left + 1, bare.Height), new SKRectI(right, 0, bare.Width, bare.Height));
    }

    /// <summary>The card alone, at its place in the middle of the canvas, magnified.</summary>
    private SKBitmap Picture(CardView view)
    {
        var area = view.CanvasRect;
        using var frame = Driver.Render(GameApp.CanvasSize * PixelsPerUnit);
        using var whole = SKBitmap.FromImage(frame);
        // Moves the origin from the canvas centre to the top left corner and flips y, so
        // area.Bottom becomes the top row.
        var pixels = SKRectI.Round(new SKRect(
            (area.Left + GameApp.CanvasSize.X / 2) * PixelsPerUnit,
            (GameApp.CanvasSize.Y / 2 - area.Bottom) * PixelsPerUnit,
            (area.Right + GameApp.CanvasSize.X / 2) * PixelsPerUnit,
            (GameApp.CanvasSize.Y / 2 - area.Top) * PixelsPerUnit));
        using var part = new SKBitmap();
        whole.ExtractSubset(part, pixels);
        // The subset shares its pixels with the whole bitmap, which is disposed on return, so the
        // caller gets a copy to own.
        return part.Copy();
    }

    /// <summary>
    /// Sums the channel differences, alpha left out, to ignore faint smoothing: 20 in each channel
    /// is still the same, 21 is not.
    /// </summary>
    private static bool Differ(SKColor a, SKColor b) =>
        Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue) > 60;

    private static bool IsInk(SKColor pixel) => !Differ(pixel, Palette.Ink);

    private CardView ViewOf(Card card) => Pool.Spawn<CardView>(Driver.App.Scene.Root).Set(view => view.SetData(card));

    private string Words(CardView view) => string.Join(' ', Driver.Texts(view));

    private List<string> Looks(CardView view) =>
        [.. Driver.All<Node>(view).Select(part => $"{part.GetType()} {part.Position} {part.Scale} {part.Alpha}"), Words(view)];
}
