namespace Sumfire.Scene;

/// <summary>Named clips of which one plays at a time. A clip makes a tween; its events are that sequence's calls.</summary>
public sealed class Animator
{
    private readonly Dictionary<string, Func<Tween>> mClips = [];
    private Tween? mPlaying;

    public Func<Tween> this[string name]
    {
        set => mClips[name] = value;
    }

    /// <summary>Plays the clip from its start and answers its length in seconds: 0 when there is no such clip.</summary>
    public float Play(string name)
    {
        Stop();
        mPlaying = mClips.GetValueOrDefault(name)?.Invoke();
        return mPlaying?.Length ?? 0;
    }

    public void Stop() => mPlaying?.Kill();
}
