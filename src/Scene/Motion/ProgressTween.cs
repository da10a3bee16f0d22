namespace Sumfire.Scene;

/// <summary>Hands the eased progress, 0 to 1, to a pose that is made when the tween starts, from how things stand then.</summary>
public class ProgressTween : Tween
{
    private readonly float mDuration;
    private readonly Func<Action<float>>? mBegin;
    private Action<float>? mPose;

    public ProgressTween(Node owner, float duration, Func<Action<float>> begin)
        : this(owner, duration) => mBegin = begin;

    /// <summary>For a pose that needs nothing from the start.</summary>
    internal ProgressTween(Node owner, float duration, Action<float> pose)
        : this(owner, duration) => mPose = pose;

    private protected ProgressTween(Node owner, float duration)
        : base(owner) => mDuration = duration;

    private protected override float Duration => mDuration;

    /// <summary>Repeats for ever; a yoyo goes there and back.</summary>
    public Tween Looping(bool isYoyo = false) => Loop(isYoyo);

    private protected override void Apply(float time) => Pose(time >= mDuration ? 1 : Easing(time / mDuration));

    private protected virtual void Pose(float progress) => (mPose ??= mBegin!())(progress);
}

/// <summary>
/// Takes a property of its node from the value it finds at the start to a given one. The property is read and posed by
/// functions that capture nothing, so that a tween is one object however often a view starts one.
/// </summary>
internal sealed class ValueTween<T>(Node owner, float duration, T to, Func<Node, T> read, Action<Node, T, T, float> pose)
    : ProgressTween(owner, duration)
{
    private T? mFrom;
    private bool mHasBegun;

    private protected override void Pose(float progress)
    {
        if (!mHasBegun)
        {
            (mFrom, mHasBegun) = (read(Owner), true);
        }

        pose(Owner, mFrom!, to, progress);
    }
}

/// <summary>Poses its node from a fixed amount and the progress, through a function that captures nothing.</summary>
internal sealed class PoseTween<T>(Node owner, float duration, T amount, Action<Node, T, float> pose) : ProgressTween(owner, duration)
{
    private protected override void Pose(float progress) => pose(Owner, amount, progress);
}
