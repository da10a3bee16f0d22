/*
 * Draws small scenes into bitmaps and compares pixels, to check what survives a failure and what
 * drawing only the changes leaves behind. With `holdsLastFrame` the canvas still shows the
 * previous frame, so the tree may repaint just the parts that changed. Several tests draw the same
 * scene in two ways and compare the bytes, allowing a difference of 2 per channel where blending
 * may round differently. The helpers at the end each build a scene of their own and return its
 * last frame, which the caller must dispose.
 */
namespace Sumfire.Scene.Tests;

/// <summary>Drawing that fails, and drawing only the changes.</summary>
public sealed class DrawingTests : SceneTest
{
    private static readonly Vector2 Surface = new(200);

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_picture_or_a_node_that_cannot_be_drawn_is_logged_once_and_spares_the_rest(bool isFlattened)
    {
        var broken = new Sprite(new Vector2(50), _ => throw new FormatException());
        Tree.Root.Add(new Node { IsFlattened = isFlattened }.Sized(200, 200).With(
            new Image(broken),
            new BrokenNode { new Box(new BoxStyle(SKColors.Red)).Sized(20, 20) }));
        using var picture = new SKBitmap(200, 200);
        using var canvas = new SKCanvas(picture);

        for (var frame = 0; frame < 4; frame++)
        {
            // Without clearing, a red pixel from an earlier frame would hide a later frame that
            // lost the box.
            canvas.Clear();
            Tree.Draw(canvas, Surface);
        }

        Assert.Equal(SKColors.Red, picture.GetPixel(100, 100));
        // One error for the sprite and one for the node, although four frames were drawn. The
        // node's child is still painted, as the red pixel shows.
        Assert.Equal(2, Trap.Errors.Count);
        // The errors were expected; left in the trap, they would fail the test when it is
        // disposed.
        Trap.Clear();
    }

    [Fact]
    public void What_passes_over_the_corner_of_a_large_box_leaves_no_trace()
    {
        Tree.Root.Add(new Box(new BoxStyle(SKColors.Black)).Sized(200, 200));
        // The fractional position puts the rounded corner near (-50, -49), between whole pixels,
        // where repainting a part of its smooth edge could show a seam.
        Tree.Root.Add(new Box(new BoxStyle(SKColors.White, Radius: 40)).Sized(300, 300).At(100.3f, 100.6f));
        var dot = Tree.Root.Add(new Box(new BoxStyle(SKColors.Red)).Sized(6, 6));
        using var picture = new SKBitmap(200, 200);
        using var canvas = new SKCanvas(picture);
        Tree.Draw(canvas, Surface);
        var before = picture.Bytes;

        // The dot crosses the corner on its way from (-60, -48) back to the centre, where it stood
        // at first, so the last picture must match the first.
        for (var step = 60; step >= 0; step -= 3)
        {
            dot.At(-step, -step * 0.8f);
            Tree.Draw(canvas, Surface, holdsLastFrame: true);
        }

        Assert.InRange(before.Zip(picture.Bytes, (a, b) => Math.Abs(a - b)).Max(), 0, 2);
    }

    [Fact]
    public void A_picture_that_breathes_by_less_than_a_pixel_redraws_nothing_until_an_edge_moves()
    {
        var square = new Sprite(new Vector2(60), canvas => canvas.DrawRect(-30, -30, 60, 60, new SKPaint { Color = SKColors.Red }));
        Tree.Root.Add(new Box(new BoxStyle(SKColors.Black)).Sized(200, 200));
        var breath = Tree.Root.Add(new Node { new Image(square) }.At(0.3f, 0.4f));
        breath.Scale = new Vector2(1, 0.95f);
        using var picture = new SKBitmap(200, 200);
        using var canvas = new SKCanvas(picture);
        Tree.Draw(canvas, Surface);
        // Draws once more without a change before the patch is painted, so that work left over
        // from the first frame cannot cover it.
        Tree.Draw(canvas, Surface, holdsLastFrame: true);

        // The patch below is given in pixels, so any transform left by the tree has to go first.
        canvas.ResetMatrix();
        // Painted without the tree's knowledge, the blue patch stays only as long as the tree does
        // not redraw this area.
        canvas.DrawRect(96, 96, 8, 8, new SKPaint { Color = SKColors.Blue });
        // The square's height goes from 57 to 56.97, which moves each edge by 0.015 pixels. At a
        // scale of 0.9 it is 54, and each edge moves by 1.5.
        breath.Scale = new Vector2(1, 0.9495f);
        Tree.Draw(canvas, Surface, holdsLastFrame: true);
        var unmoved = picture.GetPixel(100, 100);
        breath.Scale = new Vector2(1, 0.9f);
        Tree.Draw(canvas, Surface, holdsLastFrame: true);

        Assert.Equal(SKColors.Blue, unmoved);
        Assert.Equal(SKColors.Red, picture.GetPixel(100, 100));
    }

    [Fact]
    public void A_frame_that_shows_only_words_and_pictures_seen_before_allocates_nothing()
    {
        var dot = new Sprite(new Vector2(10), canvas => canvas.DrawCircle(0, 0, 5, new SKPaint { Color = SKColors.Red }));
        Tree.Root.Add(new Box(new BoxStyle(SKColors.Black)).Sized(200, 200));
        var counter = Tree.Root.Add(new Text(new TextStyle(SKTypeface.Default, 20, SKColors.White)).At(0, 50));
        var shot = Tree.Root.Add(new Image(dot));
        using var picture = new SKBitmap(200, 200);
        using var canvas = new SKCanvas(picture);
        // A warm-up round. The words repeat after 3 frames and the positions after 10, so 30
        // frames show each pairing that the measured round will show.
        Play(frames: 30);

        // Counts this thread's allocations only, so other threads cannot disturb the result.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Play(frames: 30);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Play(int frames)
        {
            for (var frame = 0; frame < frames; frame++)
            {
                counter.Content = frame % 3 == 0 ? "7" : frame % 3 == 1 ? "8" : "9/10";
                shot.X = frame % 10 * 3;
                Tree.Advance(0.01f);
                Tree.Draw(canvas, Surface, holdsLastFrame: true);
            }
        }
    }

    [Fact]
    public void A_flattened_picture_painted_within_another_leaves_both_as_drawn_plainly()
    {
        using var plain = DrawnWithin(isFlattened: false);
        using var flattened = DrawnWithin(isFlattened: true);

        // A flattened node is painted into a picture first and that picture is then drawn, so
        // small rounding differences are allowed but no shift or lost part.
        Assert.InRange(plain.Bytes.Zip(flattened.Bytes, (a, b) => Math.Abs(a - b)).Max(), 0, 2);
    }

    [Fact]
    public void A_picture_shown_again_at_another_size_is_drawn_as_sharply_as_a_new_one()
    {
        using var reused = ShownAgain(isNew: false);
        using var fresh = ShownAgain(isNew: true);

        // The bytes must match exactly: a picture kept from the small size and stretched would
        // give softer edges.
        Assert.Equal(fresh.Bytes, reused.Bytes);
    }

    // A disc seen at its own size and hidden, then shown three times larger while it still grows, as a pooled burst is.
    private static SKBitmap ShownAgain(bool isNew)
    {
        using var tree = new SceneTree(Surface, worldUnit: 100, new Random(1));
        var disc = new Sprite(
            new Vector2(20), canvas => canvas.DrawCircle(0, 0, 10, new SKPaint { Color = SKColors.Lime, IsAntialias = true }));
        var picture = new SKBitmap(200, 200);
        using var canvas = new SKCanvas(picture);
        var image = tree.Root.Add(new Image(disc));
        for (var frame = 0; frame < 3; frame++)
        {
            tree.Draw(canvas, Surface);
        }

        // Drawn once while hidden, so the tree goes through a frame without the image before it
        // returns.
        image.IsVisible = false;
        tree.Draw(canvas, Surface);
        if (isNew)
        {
            // The new image shares the sprite with the old one, so only what the node itself
            // remembered can make a difference.
            image.Destroy();
            image = tree.Root.Add(new Image(disc));
        }

        (image.Zoom, image.IsVisible) = (3, true);
        for (var frame = 0; frame < 3; frame++)
        {
            // Together with the zoom of 3, the disc is drawn at 2.4, 2.55 and 2.7 times its size,
            // so its scale differs on each of these frames.
            image.Scale = new Vector2(0.8f + 0.05f * frame);
            canvas.Clear();
            tree.Draw(canvas, Surface);
        }

        return picture;
    }

    // A translucent node is flattened at once, so the inner picture is painted while the outer one is being painted.
    private static SKBitmap DrawnWithin(bool isFlattened)
    {
        using var tree = new SceneTree(Surface, worldUnit: 100, new Random(1));
        var square = new Sprite(new Vector2(40), canvas => canvas.DrawRect(-20, -20, 40, 40, new SKPaint { Color = SKColors.Red }));
        var disc = new Sprite(new Vector2(30), canvas => canvas.DrawCircle(0, 0, 15, new SKPaint { Color = SKColors.Lime }));
        tree.Root.Add(new Box(new BoxStyle(SKColors.Navy)).Sized(200, 200));
        // The disc's node lies inside the outer one and is half transparent, so its colour blends
        // with the navy box behind both; a wrong order of painting or a double fade would change
        // it.
        tree.Root.Add(new Node { IsFlattened = isFlattened }.Sized(160, 160).With(
            new Image(square).At(-40, 30),
            new Node { IsFlattened = isFlattened, Alpha = 0.5f }.Sized(80, 80).At(30, -30).With(new Image(disc))));
        var picture = new SKBitmap(200, 200);
        using var canvas = new SKCanvas(picture);
        for (var frame = 0; frame < 4; frame++)
        {
            canvas.Clear();
            tree.Draw(canvas, Surface);
        }

        return picture;
    }

    /// <summary>
    /// Fails in its own drawing only, so a test can tell whether its children are still drawn.
    /// </summary>
    private sealed class BrokenNode : Node
    {
        protected override void Draw(Painter painter) => throw new InvalidOperationException();
    }
}
