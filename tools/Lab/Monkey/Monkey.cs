/*
 * Splits the events into short games, plays each through a MonkeyHand from one of the
 * MonkeyStarts, and shares one Tally among them. A game that throws becomes a failure with the
 * command that replays it, and the next game goes on.
 */
namespace Sumfire.Lab;

/// <summary>The verb that taps and drags at random. It starts a new game every so often, each on the next seed.</summary>
public static class Monkey
{
    private const int DefaultEventCnt = 200_000;
    private const int EventsPerGame = 500;

    public static LabReport Run(LabArgs args)
    {
        var events = args.Number("events", DefaultEventCnt);
        var tally = new Tally();
        List<string> failures = [];
        // With seed 1 and 1200 events, seeds 1, 2 and 3 get 500, 500 and 200.
        for (var (seed, left) = (args.Seed, events); left > 0; seed++, left -= EventsPerGame)
        {
            Watchdog.Replay = $"monkey --seed {seed} --events {EventsPerGame}";
            try
            {
                Play(seed, Math.Min(left, EventsPerGame), tally);
            }
            catch (Exception error)
            {
                failures.Add($"{Watchdog.Replay}: {error}");
            }
        }

        tally.Print();
        return new LabReport(new { events, failures = failures.Count }, failures);
    }

    private static void Play(int seed, int events, Tally tally)
    {
        // One generator feeds both the start and the hand, so the order of draws is part of a
        // replay.
        var random = new Random(seed);
        using var driver = MonkeyStarts.For(seed, random);
        driver.DrawsNowAndThen = true;
        var hand = new MonkeyHand(driver, random, tally);
        for (var i = 0; i < events; i++)
        {
            hand.Act();
        }

        hand.Rest();
    }
}
