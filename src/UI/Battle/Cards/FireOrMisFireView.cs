/*
 * Shows six alternating marks of 0.15 s, then the given result with a punch, and hides itself
 * again.
 */
namespace Sumfire.UI;

/// <summary>Blinks between the fire mark and the misfire mark, and stops on what chance has decided.</summary>
public sealed class FireOrMisFireView : Image
{
    private const int BlinkCnt = 6;
    private const float BlinkDuration = 0.15f;

    public FireOrMisFireView() => IsVisible = false;

    public void Play(bool isFire)
    {
        // A second call has to stop the first, or the older steps would go on swapping the sprite.
        this.KillTweens();
        IsVisible = true;
        var sequence = this.Sequence();
        foreach (var blink in Enumerable.Range(0, BlinkCnt))
        {
            sequence.Call(() => Show(blink % 2 == 0)).Wait(BlinkDuration);
        }

        // The blinks take 6 × 0.15 = 0.9 s and the punch fills the rest of DURATION, which has to
        // be longer than that.
        sequence
            .Call(() => Show(isFire))
            .Then(this.PunchScale(0.3f, FaceNoticeGameCommand.DURATION - BlinkCnt * BlinkDuration))
            .Call(() => IsVisible = false);
    }

    private void Show(bool isFire)
    {
        Sounds.PlayFaceRandomAudio();
        Sprite = isFire ? CardArt.FireMark : CardArt.MisfireMark;
        Scale = Vector2.One;
    }
}
