namespace Sumfire.Scene;

/// <summary>Moves the tweens of a scene, oldest first, so that the newest has the last word.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> mTweens = [];

    public bool IsAtRest =>
        !mTweens.Exists(tween => tween is { IsRunning: true, IsLooping: false, IsBackground: false, IsNested: false });

    public void Add(Tween tween) => mTweens.Add(tween);

    /// <summary>As <see cref="KillWhere"/> for the tweens of one node, without a predicate to make: views do it at every turn.</summary>
    public void KillOwnedBy(Node owner)
    {
        for (var i = 0; i < mTweens.Count; i++)
        {
            if (mTweens[i].Owner == owner)
            {
                mTweens[i].Kill();
            }
        }
    }

    /// <summary>Killing only marks a tween, and the list is walked by index, so a match may even add tweens.</summary>
    public void KillWhere(Predicate<Tween> match)
    {
        for (var i = 0; i < mTweens.Count; i++)
        {
            if (match(mTweens[i]))
            {
                mTweens[i].Kill();
            }
        }
    }

    public void Advance(float deltaTime)
    {
        var count = mTweens.Count;
        for (var i = 0; i < count; i++)
        {
            try
            {
                if (!mTweens[i].IsNested)
                {
                    mTweens[i].Advance(deltaTime);
                }
            }
            catch (Exception error)
            {
                mTweens[i].Kill();
                Log.Error(error);
            }
        }

        mTweens.RemoveAll(tween => tween.IsNested || !tween.IsRunning);
    }
}
