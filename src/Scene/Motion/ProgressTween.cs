namespace Sumfire.Scene;

/// <summary>Hands the eased progress, 0 to 1, to a pose that is made when the tween starts, from how things stand then.</summary>
public sealed class ProgressTween(Node owner, float duration, Func<Action<float>> begin) : Tween(owner)
{
    private Action<float>? mPose;

    private protected override float Duration => duration;

    /// <summary>Repeats for ever; a yoyo goes there and back.</summary>
    public Tween Looping(bool isYoyo = false) => Loop(isYoyo);

    private protected override void Apply(float time) => (mPose ??= begin())(time >= duration ? 1 : Easing(time / duration));
}
