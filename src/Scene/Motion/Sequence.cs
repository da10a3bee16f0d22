/*
 * Gives each step a start time and, when moved itself, seeks the steps in the order they were
 * added. A step ignores times before its start.
 */
namespace Sumfire.Scene;

/// <summary>Tweens, pauses and calls, one after another or side by side.</summary>
public sealed class Sequence(Node owner) : Tween(owner)
{
    private readonly List<(float Start, Tween Tween)> mSteps = [];
    private float mDuration;

    private protected override float Duration => mDuration;

    public Sequence Then(Tween tween) => Insert(mDuration, tween);

    /// <summary>Starts together with the step before it.</summary>
    public Sequence Join(Tween tween) => Insert(mSteps.LastOrDefault().Start, tween);

    public Sequence Wait(float seconds)
    {
        mDuration += seconds;
        return this;
    }

    public Sequence Call(Action action) => Then(new PoseTween<Action>(Owner, 0, action, static (_, call, _) => call()));

    private protected override void Apply(float time)
    {
        foreach (var (start, tween) in mSteps)
        {
            // A step's call may kill this sequence or destroy its owner; the later steps must then
            // not run.
            if (IsRunning)
            {
                tween.Seek(time - start);
            }
        }
    }

    private Sequence Insert(float start, Tween tween)
    {
        tween.IsNested = true;
        mSteps.Add((start, tween));
        // The length is read only here, so a tween needs its delay before it is added. Joining 0.2
        // s to a last step of 0.5 s leaves the end alone.
        mDuration = Math.Max(mDuration, start + tween.Length);
        return this;
    }
}
