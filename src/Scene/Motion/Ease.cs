namespace Sumfire.Scene;

/// <summary>Maps the share of a tween's time that has passed to the share of its way.</summary>
public delegate float Easing(float time);

/// <summary>The usual easings.</summary>
public static class Ease
{
    private const float Overshoot = 1.70158f;

    public static Easing Linear { get; } = t => t;
    public static Easing InQuad { get; } = t => t * t;
    public static Easing OutQuad { get; } = Out(InQuad);
    public static Easing InOutQuad { get; } = InOut(InQuad);
    public static Easing OutCubic { get; } = Out(t => t * t * t);
    public static Easing OutQuint { get; } = Out(t => MathF.Pow(t, 5));
    public static Easing InOutSine { get; } = t => (1 - MathF.Cos(t * MathF.PI)) / 2;
    public static Easing OutCirc { get; } = Out(t => 1 - MathF.Sqrt(1 - t * t));
    public static Easing InBack { get; } = t => t * t * ((Overshoot + 1) * t - Overshoot);
    public static Easing OutBack { get; } = Out(InBack);
    public static Easing InOutBack { get; } = InOut(InBack);
    public static Easing OutBounce { get; } = Bounce;
    public static Easing InOutBounce { get; } = InOut(Out(Bounce));

    /// <summary>Darts there, back, and there again.</summary>
    public static Easing Flash { get; } = t => 1 - Math.Abs(t * 3 % 2 - 1);

    private static Easing Out(Easing easeIn) => t => 1 - easeIn(1 - t);

    private static Easing InOut(Easing easeIn) => t => t < 0.5f ? easeIn(2 * t) / 2 : 1 - easeIn(2 - 2 * t) / 2;

    // A fall and three hops, each half as long as the one before.
    private static float Bounce(float time)
    {
        var t = time * 2.75f;
        var (middle, halfLength) = t switch
        {
            < 1 => (0, 1),
            < 2 => (1.5f, 0.5f),
            < 2.5f => (2.25f, 0.25f),
            _ => (2.625f, 0.125f),
        };
        return 1 - halfLength * halfLength + (t - middle) * (t - middle);
    }
}
