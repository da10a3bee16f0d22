/*
 * Puts the given words on screen, shakes them, fades them out and closes itself through a timer.
 */
namespace Sumfire.UI;

/// <summary>One big word that shakes and fades. It takes no input.</summary>
public sealed class NoticeWordsPanel : BasePanel<NoticeWordsPanel.Param>
{
    private const float ShakeSeconds = 1;
    private const float FadeSeconds = 0.5f;

    private readonly Node _Content;

    public NoticeWordsPanel() => _Content = Add(new Node().At(0, 120));

    protected override void OnOpen(Param param)
    {
        // Each opening makes a new text, so the last fade does not carry over.
        var words = Style.Bold(param.Words, 96, Palette.Alert, width: 560);
        _Content.Refill(words);
        words.Sequence().Then(words.ShakeRotation(ShakeSeconds, degrees: 90)).Then(words.TweenFade(0, FadeSeconds));
        DelayExit();
    }

    /// <summary>
    /// Adds up both tweens, 1 + 0.5 = 1.5 seconds, so the panel closes as the fade ends.
    /// </summary>
    private void DelayExit() => Tasks.After(ShakeSeconds + FadeSeconds, Close);

    public sealed record Param(string Words = "");
}
