namespace Sumfire.UI;

/// <summary>The small animations that many screens share, so that like things move alike.</summary>
public static class Motions
{
    private const float WarningFadeDuration = 0.2f;
    private const float WarningDuration = 2;

    extension<T>(T node) where T : Node
    {
        /// <summary>Grows from a share of its size to the whole, and a little beyond on the way.</summary>
        public T PopIn(float fromScale, float duration, float delay = 0)
        {
            node.Scale = new Vector2(fromScale);
            node.TweenScale(1, duration).WithEase(Ease.OutBack).WithDelay(delay);
            return node;
        }

        /// <summary>Fades in while it rises to its place.</summary>
        public T SlideIn(float duration, Easing easing, float delay = 0)
        {
            (node.Alpha, node.Offset) = (0, new Vector2(0, -40));
            node.TweenFade(1, 0.2f).WithDelay(delay);
            node.TweenOffset(Vector2.Zero, duration).WithEase(easing).WithDelay(delay);
            return node;
        }

        /// <summary>Turns for ever, anticlockwise unless told otherwise.</summary>
        public T Spinning(float secondsPerTurn, bool isClockwise = false)
        {
            node.TweenRotate(isClockwise ? -360 : 360, secondsPerTurn).Looping().WithEase(Ease.Linear);
            return node;
        }
    }

    /// <summary>Goes gently there and back for ever.</summary>
    public static void Sway(this ProgressTween tween) => tween.Looping(isYoyo: true).WithEase(Ease.InOutSine);

    /// <summary>
    /// Points at the reason for a refusal: the look goes to its alarm, stays a while, and comes back to rest, each
    /// time from wherever it is. A second warning runs beside the first; neither cuts the other short.
    /// </summary>
    /// <param name="lookTo">The tween to the alarm (true) or to rest (false) over the given seconds.</param>
    public static void FlashWarning(this Node node, Func<bool, float, ProgressTween> lookTo) => node.Sequence()
        .Then(lookTo(true, WarningFadeDuration))
        .Wait(WarningDuration)
        .Then(lookTo(false, WarningFadeDuration));

    public static void FlashRed(this Node node, SKColor restingTint) =>
        node.FlashWarning((isAlarm, duration) => node.TweenTint(isAlarm ? SKColors.Red : restingTint, duration));
}
