using System.Diagnostics;
using Sumfire.Desktop;

namespace Sumfire.Lab;

/// <summary>Starts the built game as a player does, on a save of its own, and times it to its first drawn frame.</summary>
public static class FirstScreen
{
    private const string KiloBytesOfPeak = "VmHWM:";

    /// <summary>The seconds from the start of the process, and its peak resident memory in megabytes at that frame.</summary>
    public static (double Seconds, double MegaBytes) Measure()
    {
        var data = Directory.CreateTempSubdirectory("sumfire-bench");
        var start = new ProcessStartInfo(Path.Combine(AppContext.BaseDirectory, OperatingSystem.IsWindows() ? "Sumfire.exe" : "Sumfire"))
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { ["XDG_DATA_HOME"] = data.FullName, [GameLoop.TracingVariable] = "1" },
        };
        try
        {
            var watch = Stopwatch.StartNew();
            using var game = Process.Start(start) ?? throw new InvalidOperationException("the game did not start");

            // A machine without a sound card complains at length, and the bench's own table should stay readable.
            game.ErrorDataReceived += (_, _) => { };
            game.BeginErrorReadLine();
            while (game.StandardOutput.ReadLine() is var line && line != GameLoop.FirstFrameTrace)
            {
                if (line is null)
                {
                    game.WaitForExit();
                    throw new InvalidOperationException($"the game ended before its first frame, with the code {game.ExitCode}");
                }
            }

            var seconds = watch.Elapsed.TotalSeconds;
            var peak = File.ReadLines($"/proc/{game.Id}/status").Single(row => row.StartsWith(KiloBytesOfPeak, StringComparison.Ordinal));
            game.Kill();
            game.WaitForExit();
            return (seconds, int.Parse(peak[KiloBytesOfPeak.Length..].Trim().Split(' ')[0]) / 1024.0);
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }
}
