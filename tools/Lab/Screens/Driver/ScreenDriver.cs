using Microsoft.Extensions.Time.Testing;
using Sumfire.Desktop;

namespace Sumfire.Lab;

/// <summary>Something on the screens is not as it should be.</summary>
public sealed class ScreenException(string message) : Exception(message);

/// <summary>The real game with no window: a virtual clock, a pointer aimed at views, and a picture of any frame.</summary>
public sealed partial class ScreenDriver : IDisposable
{
    public const float FrameSeconds = 1 / 60f;

    private const float LongestSettle = 180;
    private const int FramesPerDrawing = 499;

    private static readonly Vector2 ThumbnailSize = GameApp.CanvasSize / 4;

    private readonly ErrorTrap mTrap = new();
    private readonly Sources mSources;
    private readonly SaveOnDisk? mSave;

    /// <summary>Starts the game on a store in memory, a fresh profile unless one is given, or on a save file.</summary>
    public ScreenDriver(int seed = 1, Preferences? preferences = null, SaveOnDisk? save = null)
    {
        Time = new FakeTimeProvider(new DateTimeOffset(2030, 3, 4, 12, 0, 0, TimeSpan.Zero).AddMilliseconds(seed));
        mSources = new Sources(Time, new Random(seed));
        mSave = save;
        Preferences = save?.Preferences ?? preferences ?? new Preferences();
        App = Launch();
    }

    /// <summary>Raised after each frame of whichever driver is running, for a benchmark to draw it.</summary>
    public static event Action? Stepped;

    /// <summary>The wall clock. It follows the frames, and may be moved further by hand.</summary>
    public FakeTimeProvider Time { get; }

    /// <summary>The store of the game now running.</summary>
    public Preferences Preferences { get; private set; }

    public GameApp App { get; private set; }

    public string Clipboard { get; private set; } = "";

    /// <summary>Whether a frame is drawn every so often, small, to bring out faults of drawing.</summary>
    public bool DrawsNowAndThen { get; set; }

    /// <summary>
    /// Whether sprites are painted on the frame's thread. The buffers that painting on other threads keeps for reuse
    /// depend on how the threads met, and swing the heap by a sixth between two runs of one seed.
    /// </summary>
    public bool PaintsInline
    {
        get;
        set
        {
            field = value;
            App.Scene.PaintsInBackground = !value;
        }
    }

    /// <summary>Quits and starts the game again, on what the store holds once the game has let it go.</summary>
    public void Restart()
    {
        App.Dispose();
        Preferences = mSave?.Reopen() ?? Preferences;
        App = Launch();
    }

    /// <summary>
    /// Stops the game as a dying process does, with no panel closed and no change kept but what has reached the store,
    /// and starts it again. On a save file the last write gets only this many steps on the disk; with every step, the
    /// file must give back all that the store held.
    /// </summary>
    public void Kill(int diskStepsLeft = int.MaxValue)
    {
        var stored = Preferences.Snapshot();
        var survivor = mSave?.Kill(diskStepsLeft) ?? new Preferences(stored);
        var lostKey = stored.Keys.FirstOrDefault(key => survivor.GetString(key) != stored[key]);
        if (diskStepsLeft == int.MaxValue && lostKey is not null)
        {
            throw Failure($"After the process died between writes, the save has lost what the store held under {lostKey}");
        }

        App.Dispose();
        Preferences = survivor;
        App = Launch();
    }

    /// <summary>Moves the game by one frame. Any error that was logged is thrown from here.</summary>
    public void Step()
    {
        Time.Advance(TimeSpan.FromSeconds(FrameSeconds));
        App.Scene.Advance(FrameSeconds);
        EndFrame();
        Stepped?.Invoke();
        Watchdog.Beat();
        if (DrawsNowAndThen && App.Scene.Clock.Frame % FramesPerDrawing == 0)
        {
            DrawThumbnail();
        }

        if (mTrap.Errors.Count > 0)
        {
            throw new ScreenException(TakeErrors()[0]);
        }
    }

    // A store on disk takes the frame's changes for its write, as the window's does after each frame; one in memory brings
    // the texts that were set for later up to date all the same, so that a frame here pays for what a frame of the game does.
    private void EndFrame()
    {
        if (mSave is null)
        {
            _ = Preferences.Revision;
        }
        else
        {
            mSave.EndFrame();
        }
    }

    public void Wait(float seconds)
    {
        for (var frame = 0; frame < seconds / FrameSeconds; frame++)
        {
            Step();
        }
    }

    public void WaitUntil(Func<bool> condition, float longest = LongestSettle)
    {
        for (var frame = 0; !condition(); frame++)
        {
            if (frame > longest / FrameSeconds)
            {
                throw Failure($"Still waiting after {longest} s");
            }

            Step();
        }
    }

    /// <summary>Waits until the queue and the animations are at rest.</summary>
    public void Settle()
    {
        Step();
        WaitUntil(() => App.Scene.IsAtRest);
    }

    /// <summary>The errors logged since the last frame, which are then forgiven.</summary>
    public IReadOnlyList<string> TakeErrors()
    {
        var errors = mTrap.Errors.ToList();
        mTrap.Clear();
        return errors;
    }

    /// <summary>The frame as a window of this size would show it.</summary>
    public SKImage Render(Vector2 pixelSize)
    {
        using var surface = SKSurface.Create(new SKImageInfo((int)pixelSize.X, (int)pixelSize.Y));

        // The second drawing is the sharp one: pictures are repainted once their scale has held for a frame.
        App.Scene.Draw(surface.Canvas, pixelSize);
        App.Scene.Draw(surface.Canvas, pixelSize);
        return surface.Snapshot();
    }

    public void DrawThumbnail() => Render(ThumbnailSize).Dispose();

    public void SavePng(string path, Vector2 pixelSize)
    {
        using var image = Render(pixelSize);
        using var png = image.Encode();
        File.WriteAllBytes(path, png.ToArray());
    }

    public void Dispose()
    {
        App.Dispose();
        mSave?.Dispose();
        mTrap.Dispose();
    }

    private GameApp Launch()
    {
        var app = new GameApp(DesktopPlatform.Create(mSources, Preferences, text => Clipboard = text));
        app.Scene.PaintsInBackground = !PaintsInline;
        return app;
    }
}
