using Microsoft.Extensions.Time.Testing;

namespace Sumfire.UI.Tests;

/// <summary>The lab's guard against a frame that never ends. The games of other tests would beat it too, so it runs alone.</summary>
[Collection(nameof(WatchdogTests))]
public sealed class WatchdogTests
{
    [Fact]
    public void A_silence_past_the_limit_is_told_once_with_what_replays_it()
    {
        var time = new FakeTimeProvider();
        List<string> barks = [];
        using var watchdog = new Watchdog(time, "soak --seed 7", barks.Add);

        for (var frame = 0; frame < 8; frame++)
        {
            time.Advance(Watchdog.Limit / 2);
            Watchdog.Beat();
        }

        Watchdog.Replay = "soak --seed 7 --runs 3";
        time.Advance(Watchdog.Limit * 3);

        var bark = Assert.Single(barks);
        Assert.StartsWith("soak --seed 7 --runs 3: no frame has ended for ", bark);
    }
}

[CollectionDefinition(nameof(WatchdogTests), DisableParallelization = true)]
public sealed class WatchdogAlone;
