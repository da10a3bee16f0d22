namespace Sumfire.Runtime;

/// <summary>What a timed task yields to pause. Every pause lasts at least until the next frame.</summary>
public readonly record struct Wait(float Duration, Func<bool>? Condition = null)
{
    public static Wait Frame => default;

    public static Wait Seconds(float duration) => new(duration);

    public static Wait Until(Func<bool> condition) => new(0, condition);
}
