namespace Sumfire.Runtime;

/// <summary>Everything unpredictable that a game may ask for, in one place, so that a seed replays it.</summary>
public sealed class Sources(TimeProvider time, Random random)
{
    /// <summary>The generator for rolls that are not saved with a run.</summary>
    public Random Random { get; set; } = random;

    /// <summary>The local date and time.</summary>
    public DateTime Now => DateTime.SpecifyKind(time.GetLocalNow().DateTime, DateTimeKind.Local);

    /// <summary>The absolute value of the 32-bit millisecond tick count.</summary>
    public int TickSeed()
    {
        var ticks = unchecked((int)(time.GetTimestamp() / (time.TimestampFrequency / 1000)));
        return ticks == int.MinValue ? int.MaxValue : Math.Abs(ticks);
    }

    public string NewGuid()
    {
        Span<byte> bytes = stackalloc byte[16];
        Random.NextBytes(bytes);
        return new Guid(bytes).ToString();
    }
}
