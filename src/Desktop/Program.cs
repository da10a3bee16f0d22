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

var save = PreferencesFile.TryOpen(PreferencesFile.DefaultPath(SaveFolder), TimeProvider.System);
if (save is null)
{
    Tell(NoticeScene.AlreadyRunning);
    return 1;
}

int exitCode;
using (save)
{
    exitCode = Play(save);
}

// Closing has tried the write once more; if that failed too, the player hears what is lost before the game is gone.
if (save.IsFailing)
{
    Tell(NoticeScene.Unsaved(save.LastSavedAt));
    return ProgressLost;
}

return exitCode;

static int Play(PreferencesFile save)
{
    try
    {
        _ = WarmUp.Start();
        using var window = GameWindow.Open(GameApp.Title);
        var sources = new Sources(TimeProvider.System, new Random());
        using var app = new GameApp(DesktopPlatform.Create(sources, save.Preferences, GameWindow.SetClipboard));
        using var speaker = Speaker.TryOpen(app.Mixer);
        new GameLoop(window, app.Scene).Run(afterFrame: () =>
        {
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

static void Tell(string message)
{
    Console.Error.WriteLine(message);
    GameWindow.ShowMessage(GameApp.Title, message);
}
