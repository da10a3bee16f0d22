using Sumfire.Desktop;

namespace Sumfire.Lab;

/// <summary>What the lab can be asked to do, and with which options.</summary>
public static class Verbs
{
    public const int CannotRun = 2;

    private static readonly Dictionary<string, (Func<LabArgs, LabReport> Run, string Synopsis)> All = new()
    {
        ["balance"] = (Balance.Run, "[--stages] [--runs N] [--bag ID] [--threads N] [--seed S]"),
        ["bench"] = (Bench.Run, "[--only TOUR] [--rounds N] [--starts N] [--width W] [--height H] [--seed S]"),
        ["gallery"] = (Gallery.Run, "[DIR] [--only TOUR] [--width W] [--height H] [--seed S]"),
        ["monkey"] = (Monkey.Run, "[--events N] [--seed S]"),
        ["soak"] = (Soak.Run, "[--runs N] [--seed S]"),
    };

    /// <summary>Answers the exit code. A command line that cannot be followed gets one line of complaint.</summary>
    public static int Run(string[] words, TextWriter complaints)
    {
        if (words is not [var name, .. var rest] || !All.TryGetValue(name, out var verb))
        {
            complaints.WriteLine($"usage: Lab {string.Join('|', All.Keys)} [options]");
            return CannotRun;
        }

        var args = new LabArgs(rest);
        try
        {
            args.Check(verb.Synopsis);
            using var watchdog = new Watchdog(TimeProvider.System, $"{name} --seed {args.Seed}", Abandon);
            return verb.Run(args).Print();
        }
        catch (UsageException error)
        {
            complaints.WriteLine($"usage: Lab {name} {verb.Synopsis} ({error.Message})");
        }
        catch (NoDisplayException error)
        {
            complaints.WriteLine($"{name} needs a display: {error.Message}");
        }
        catch (Exception error)
        {
            return new LabReport(new { failures = 1 }, [$"{name} with seed {args.Seed}: {error}"]).Print();
        }

        return CannotRun;
    }

    /// <summary>Ends the process, whose main thread cannot be reached, with the report of a failure.</summary>
    private static void Abandon(string failure)
    {
        new LabReport(new { failures = 1 }, [failure]).Print();
        Environment.Exit(1);
    }
}
