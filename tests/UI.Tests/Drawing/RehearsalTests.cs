/*
 * Checks that Rehearsal covers the drawing operations of a real fight and that it reports
 * truthfully whether it ran to its end. The first test draws a crowded fight frame by frame and
 * gathers what Rehearsal.Unrehearsed finds in the scene after each drawing. The second steers
 * Rehearsal.Draw through its afterEach callback.
 */
namespace Sumfire.UI.Tests;

/// <summary>That the drawing rehearsed while the window opens leaves GL nothing new to compile in a fight.</summary>
public sealed class RehearsalTests
{
    [Theory]
    [InlineData(1080, 1920)]
    [InlineData(640, 1136)]
    public void The_rehearsal_draws_every_kind_of_operation_that_a_fight_and_its_bursts_draw(int width, int height)
    {
        using var driver = BattleTour.InCrowdedFight(seed: 3);
        // One pixel is enough, since the picture is never looked at; the scene is still given the
        // full window size.
        using var speck = new SKBitmap(1, 1);
        using var canvas = new SKCanvas(speck);
        var scene = driver.App.Scene;
        var unrehearsed = new HashSet<string>();

        for (var frame = 0; frame < 900; frame++)
        {
            if (!(scene.IsAtRest && driver.TryFightMove()))
            {
                driver.Step();
            }

            scene.Draw(canvas, new Vector2(width, height), holdsLastFrame: frame > 0);
            unrehearsed.UnionWith(Rehearsal.Unrehearsed(scene));
        }

        Assert.Empty(unrehearsed);
    }

    [Fact]
    public void A_rehearsal_cut_short_says_so_and_one_let_run_says_it_drew_all()
    {
        using var speck = new SKBitmap(1, 1);
        using var canvas = new SKCanvas(speck);
        var asked = 0;

        // The callback answers true at 1 and 2 and false at 3, so exactly three calls show that
        // the rehearsal stops at the first false.
        var isWhole = Rehearsal.Draw(canvas, afterEach: () => ++asked < 3);
        var isWholeUncut = Rehearsal.Draw(canvas, afterEach: () => true);

        Assert.False(isWhole);
        Assert.Equal(3, asked);
        Assert.True(isWholeUncut);
    }
}
