namespace Sumfire.Lab;

/// <summary>
/// Tells of a game that is caught in a loop inside one frame, which would otherwise hang a verb with no word. The games
/// beat at every frame; a silence longer than the limit, on the wall clock, is reported with what replays it.
/// </summary>
public sealed class Watchdog : IDisposable
{
    public static readonly TimeSpan Limit = TimeSpan.FromSeconds(60);

    private static long sLastBeat;
    private static TimeProvider sTime = TimeProvider.System;
    private static string sReplay = "";

    private readonly ITimer mTimer;
    private readonly Action<string> mBark;
    private bool mHasBarked;

    /// <param name="bark">Hears what is stuck, once.</param>
    public Watchdog(TimeProvider time, string replay, Action<string> bark)
    {
        (sTime, mBark) = (time, bark);
        Replay = replay;
        mTimer = time.CreateTimer(_ => Check(), null, Limit / 4, Limit / 4);
    }

    /// <summary>The command that replays what the games are doing now. Each verb may narrow it down as it goes.</summary>
    public static string Replay
    {
        get => Volatile.Read(ref sReplay);
        set
        {
            Volatile.Write(ref sReplay, value);
            Beat();
        }
    }

    /// <summary>Called from any thread when a frame has ended.</summary>
    public static void Beat() => Volatile.Write(ref sLastBeat, sTime.GetTimestamp());

    public void Dispose() => mTimer.Dispose();

    private void Check()
    {
        var silence = sTime.GetElapsedTime(Volatile.Read(ref sLastBeat));
        if (silence > Limit && !mHasBarked)
        {
            mHasBarked = true;
            mBark($"{Replay}: no frame has ended for {silence.TotalSeconds:0} s of the wall clock.");
        }
    }
}
