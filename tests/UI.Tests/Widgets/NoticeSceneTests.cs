/*
 * Builds the notice window directly, advances its scene once so there is something to inspect, and
 * checks its text, font and button. No game or screen driver is involved.
 */
namespace Sumfire.UI.Tests;

/// <summary>The window that tells why the game does not start.</summary>
public sealed class NoticeSceneTests
{
    [Fact]
    public void A_notice_is_drawn_in_the_game_s_own_font_and_closes_with_its_button()
    {
        using var notice = new NoticeScene(NoticeScene.AlreadyRunning);
        notice.Scene.Advance(0.1f);
        var nodes = notice.Scene.Root.Descendants().ToList();

        var message = Assert.Single(nodes.OfType<Text>(), text => text.Content == NoticeScene.AlreadyRunning);
        using var font = new SKFont(message.Look.Typeface);
        // Collects the letters the typeface cannot draw, so a failure names them instead of only
        // reporting that some are missing.
        Assert.Equal("", string.Concat(message.Content.Where(letter => !font.ContainsGlyph(letter))));

        var button = Assert.Single(nodes.OfType<Button>());
        notice.Scene.Pointer.Down(button.CanvasPosition);
        notice.Scene.Pointer.Up(button.CanvasPosition);
        Assert.True(notice.IsClosed);
    }
}
