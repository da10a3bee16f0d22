/*
 * Compares pictures of the same scene drawn in different ways, pixel by pixel, on bitmaps in
 * memory. The two fight tests advance a crowded fight by a move or a step per frame and draw with
 * holdsLastFrame, which tells the scene that the canvas still holds its previous picture. One
 * checks the result against a whole drawing, the other checks that LastChanged covers what was
 * altered. The remaining tests look at cards that grow into view and at the background in odd
 * window shapes.
 */
namespace Sumfire.UI.Tests;

/// <summary>That drawing only the changes gives the same picture as drawing everything.</summary>
public sealed class RedrawTests
{
    private static readonly Vector2 Surface = new(400, 568);

    [Fact]
    public void Drawing_only_the_changes_of_a_fight_gives_the_same_picture_as_drawing_everything()
    {
        using var driver = BattleTour.InCrowdedFight(seed: 1);
        using var patched = new SKBitmap((int)Surface.X, (int)Surface.Y);
        using var whole = new SKBitmap((int)Surface.X, (int)Surface.Y);
        using var patchedCanvas = new SKCanvas(patched);
        using var wholeCanvas = new SKCanvas(whole);
        var scene = driver.App.Scene;
        // The first drawing is whole, because the patched canvas holds no earlier frame to build
        // on.
        scene.Draw(patchedCanvas, Surface);

        for (var frame = 1; frame <= 600; frame++)
        {
            // A move is tried only at rest; while something still moves, or when no move is
            // possible, time is stepped instead, so the loop never stalls.
            if (!(scene.IsAtRest && driver.TryFightMove()))
            {
                driver.Step();
            }

            scene.Draw(patchedCanvas, Surface, holdsLastFrame: true);
            if (frame % 40 == 0)
            {
                // Two more drawings let every picture settle on its final scale.
                scene.Draw(patchedCanvas, Surface, holdsLastFrame: true);
                scene.Draw(patchedCanvas, Surface, holdsLastFrame: true);
                scene.Draw(wholeCanvas, Surface);
                // Compares colour bytes, not pixels. A byte may differ by up to 24, and at most 8
                // bytes in the picture may differ by more, which leaves room for rounding at edges
                // but not for a stale patch.
                Assert.InRange(whole.Bytes.Zip(patched.Bytes, (a, b) => Math.Abs(a - b)).Count(gap => gap > 24), 0, 8);
            }
        }
    }

    /// <summary>A window without GL sends the display only the rectangles that the scene says it changed.</summary>
    [Fact]
    public void The_rectangles_that_a_fight_says_it_changed_hold_every_pixel_that_it_changed()
    {
        using var driver = BattleTour.InCrowdedFight(seed: 2);
        using var surface = new SKBitmap((int)Surface.X, (int)Surface.Y);
        using var shown = new SKBitmap((int)Surface.X, (int)Surface.Y);
        using var surfaceCanvas = new SKCanvas(surface);
        var scene = driver.App.Scene;

        for (var frame = 0; frame < 400; frame++)
        {
            if (!(scene.IsAtRest && driver.TryFightMove()))
            {
                driver.Step();
            }

            // As a window does, with a frame drawn whole now and then.
            if (frame == 150)
            {
                // This paints over the scene's last frame, so the drawing below must not count on
                // it: at frame 150 holdsLastFrame is false, as at frame 0.
                Rehearsal.Draw(surfaceCanvas);
            }

            scene.Draw(surfaceCanvas, Surface, holdsLastFrame: frame is not (0 or 150));
            foreach (var rect in scene.LastChanged)
            {
                for (var y = rect.Top; y < rect.Bottom; y++)
                {
                    // Byte offset of the rectangle's left edge in row y. With 1600 bytes a row and
                    // 4 a pixel, Left 10 in row 2 gives 3200 + 40 = 3240.
                    var row = (y * surface.RowBytes) + (rect.Left * surface.BytesPerPixel);
                    var width = rect.Width * surface.BytesPerPixel;
                    surface.GetPixelSpan().Slice(row, width).CopyTo(shown.GetPixelSpan().Slice(row, width));
                }
            }

            if (frame % 50 == 49)
            {
                // No tolerance here: shown received its pixels only through the rectangles, so one
                // changed pixel outside them makes the bytes differ and stays different until a
                // later rectangle covers it.
                Assert.Equal(surface.Bytes, shown.Bytes);
            }
        }
    }

    [Fact]
    public void Cards_that_grow_into_view_end_as_sharp_as_cards_drawn_only_once_they_are_grown()
    {
        // Both pictures come from the same steps; only the first scene is also drawn while its
        // cards are still growing, which could leave it with pictures kept at a smaller scale.
        using var watched = NewCardsShown(drawsEveryFrame: true);
        using var glimpsed = NewCardsShown(drawsEveryFrame: false);

        var gaps = watched.Pixels.Zip(glimpsed.Pixels, (a, b) => Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green));
        Assert.InRange(gaps.Count(gap => gap > 48), 0, 40);
    }

    /// <summary>The cards that a call on the phone brings, and the picture of them once they have grown.</summary>
    private static SKBitmap NewCardsShown(bool drawsEveryFrame)
    {
        using var driver = ScreenDriver.InChallenge();
        driver.ChooseFight();
        GameMgr.AdDynamicChekcSelectOption(Cfgs.GetAdCheckRewardOptionDataCfg(EAdCheckOptionType.Card)[0].Id);
        var surface = GameApp.CanvasSize;
        using var bitmap = new SKBitmap((int)surface.X, (int)surface.Y);
        using var canvas = new SKCanvas(bitmap);
        for (var frame = 0; frame < 100; frame++)
        {
            if (drawsEveryFrame)
            {
                driver.App.Scene.Draw(canvas, surface);
            }

            driver.Step();
        }

        var cards = driver.All<DrawPoolAddCardView>().Single().Children[0].CanvasRect;
        driver.App.Scene.Draw(canvas, surface);
        driver.App.Scene.Draw(canvas, surface);
        // CanvasRect has its origin in the middle of the surface and y pointing up, while the
        // bitmap counts rows from the top. On a surface 1000 high, a Bottom of 300 and a Top of
        // 100 become rows 200 to 400.
        var area = SKRectI.Round(new SKRect(
            cards.Left + surface.X / 2, surface.Y / 2 - cards.Bottom, cards.Right + surface.X / 2, surface.Y / 2 - cards.Top));
        using var part = new SKBitmap();
        bitmap.ExtractSubset(part, area);
        // The subset shares its pixels with the bitmap, which is disposed on return, so the caller
        // gets a copy that it must dispose itself.
        return part.Copy();
    }

    [Theory]
    [InlineData(1280, 490)]
    [InlineData(1900, 504)]
    [InlineData(301, 1203)]
    public void The_background_covers_a_window_of_any_shape(int width, int height)
    {
        using var driver = ScreenDriver.Veteran();
        using var image = driver.Render(new Vector2(width, height));
        using var picture = SKBitmap.FromImage(image);

        Assert.DoesNotContain(picture.Pixels, pixel => pixel.Alpha < 255);
    }
}
