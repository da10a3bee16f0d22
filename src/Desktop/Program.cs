using System.Text;
using Sumfire.Desktop;

const string SaveFolder = "Sumfire";
const int ProgressLost = 2;

// Windows writes the terminal in the code page of its locale, which turns Chinese into question marks. Redirected, or
// under Wine, the terminal takes UTF-8; a game started from Explorer has no terminal at all.
if (OperatingSystem.IsWindows())
{
    Console.SetError(new StreamWriter(Console.OpenStandardError(), new UTF8Encoding(false)) { AutoFlush = true });
}

Log.Failed += Console.Error.WriteLine;
if (Environment.GetEnvironmentVariable(GameLoop.TracingVariable) == "1")
{
    Log.Traced += Console.WriteLine;
}

// Set after the first frame, and never if the game gives up before it.
var firstFrame = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
_ = WarmUp.Start(firstScreen: firstFrame.Task);

var save = PreferencesFile.TryOpen(PreferencesFile.DefaultPath(SaveFolder), TimeProvider.System);
if (save is null)
{
    Tell(NoticeScene.AlreadyRunning);
    return 1;
}

int exitCode;
using (save)
{
    exitCode = Play(save, firstFrame);
}

// Closing has tried the write once more; if that failed too, the player hears what is lost before the game is gone.
if (save.IsFailing)
{
    Tell(NoticeScene.Unsaved(save.LastSavedAt));
    return ProgressLost;
}

return exitCode;

static int Play(PreferencesFile save, TaskCompletionSource firstFrame)
{
    try
    {
        // The game is built on a thread of its own, not to queue behind the warm-up, while the window and the sound device
        // open: neither needs the other before the first frame. Where there is no display, nothing is built.
        GameWindow.StartVideo();
        var sources = new Sources(TimeProvider.System, new Random());
        var building = Task.Factory.StartNew(
            () => new GameApp(DesktopPlatform.Create(sources, save.Preferences, GameWindow.SetClipboard)),
            TaskCreationOptions.LongRunning);
        using var window = OpenBeside(building);
        using var speaker = Speaker.TryOpen();
        window.Rehearse(isWaiting: () => !building.IsCompleted);
        using var app = building.GetAwaiter().GetResult();
        speaker?.Play(app.Mixer);
        new GameLoop(window, app.Scene).Run(afterFrame: () =>
        {
            firstFrame.TrySetResult();
            save.EndFrame();
            app.SaveNotice.Tell(save.IsFailing);
        });
        return 0;
    }
    catch (NoDisplayException error)
    {
        var reason = $"Sumfire needs a display to open its window: {error.Message}";
        Console.Error.WriteLine(reason);
        GameWindow.ShowSystemMessage(GameApp.Title, reason);
        return 1;
    }
}

// The save is closed next, and the game being built may still be writing to it.
static GameWindow OpenBeside(Task<GameApp> building)
{
    try
    {
        return GameWindow.Open(GameApp.Title);
    }
    catch (NoDisplayException)
    {
        Task.WaitAny(building);
        if (building.IsCompletedSuccessfully)
        {
            building.Result.Dispose();
        }

        throw;
    }
}

static void Tell(string message)
{
    Console.Error.WriteLine(message);
    GameWindow.ShowMessage(GameApp.Title, message);
}
