namespace Sumfire.Scene;

/// <summary>A change over time, from the next frame on. Hiding its node does not end it; destroying it does, quietly.</summary>
public abstract class Tween
{
    private Action? mOnComplete;
    private float mDelay;
    private float mElapsed;
    private bool mIsKilled;
    private bool mIsYoyo;
    private bool mDestroysNode;

    private protected Tween(Node owner)
    {
        Owner = owner;
        SceneTree.Current.Tweens.Add(this);
    }

    public bool IsRunning => !mIsKilled && !Owner.IsDestroyed;

    /// <summary>Seconds from the start to the end, the delay included.</summary>
    public float Length => mDelay + Duration;

    internal Node Owner { get; }

    internal bool IsLooping { get; private set; }

    internal bool IsBackground { get; private set; }

    /// <summary>True once a sequence moves this tween instead of the scene.</summary>
    internal bool IsNested { get; set; }

    private protected Easing Easing { get; private set; } = Ease.OutQuad;

    private protected abstract float Duration { get; }

    public Tween WithEase(Easing easing)
    {
        Easing = easing;
        return this;
    }

    public Tween WithDelay(float seconds)
    {
        mDelay = seconds;
        return this;
    }

    /// <summary>Marks it as decoration that nobody waits for: the scene is at rest although it runs.</summary>
    public Tween InBackground()
    {
        IsBackground = true;
        return this;
    }

    public Tween OnComplete(Action? action)
    {
        mOnComplete += action;
        return this;
    }

    /// <summary>Destroys its node when it completes, after its other actions: a one-shot effect clears itself away.</summary>
    public Tween ThenDestroy()
    {
        mDestroysNode = true;
        return this;
    }

    /// <summary>Stops where it is, without completing.</summary>
    public void Kill() => mIsKilled = true;

    internal void Advance(float deltaTime) => Seek(mElapsed += deltaTime);

    internal void Seek(float elapsed)
    {
        var time = elapsed - mDelay;
        if (!IsRunning || time < 0)
        {
            return;
        }

        if (IsLooping)
        {
            Apply(mIsYoyo ? Duration - Math.Abs(time % (2 * Duration) - Duration) : time % Duration);
            return;
        }

        var isOver = time >= Duration - 1e-4f;
        Apply(isOver ? Duration : time);
        if (isOver && IsRunning)
        {
            Kill();
            mOnComplete?.Invoke();
            if (mDestroysNode)
            {
                Owner.Destroy();
            }
        }
    }

    private protected Tween Loop(bool isYoyo)
    {
        (IsLooping, mIsYoyo) = (true, isYoyo);
        return this;
    }

    private protected abstract void Apply(float time);
}
