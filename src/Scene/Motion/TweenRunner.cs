namespace Sumfire.Scene;

/// <summary>Moves the tweens of a scene, oldest first, so that the newest has the last word.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> mTweens = [];

    public bool IsAtRest =>
        !mTweens.Exists(tween => tween is { IsRunning: true, IsLooping: false, IsBackground: false, IsNested: false });

    public void Add(Tween tween) => mTweens.Add(tween);

    public void KillWhere(Predicate<Tween> match)
    {
        foreach (var tween in mTweens)
        {
            if (match(tween))
            {
                tween.Kill();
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
