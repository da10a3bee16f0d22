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
        scene.Draw(patchedCanvas, Surface);

        for (var frame = 1; frame <= 600; frame++)
        {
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
                Assert.InRange(whole.Bytes.Zip(patched.Bytes, (a, b) => Math.Abs(a - b)).Count(gap => gap > 24), 0, 8);
            }
        }
    }

    [Fact]
    public void Cards_that_grow_into_view_end_as_sharp_as_cards_drawn_only_once_they_are_grown()
    {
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
        var area = SKRectI.Round(new SKRect(
            cards.Left + surface.X / 2, surface.Y / 2 - cards.Bottom, cards.Right + surface.X / 2, surface.Y / 2 - cards.Top));
        using var part = new SKBitmap();
        bitmap.ExtractSubset(part, area);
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
