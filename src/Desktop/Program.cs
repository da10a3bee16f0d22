using System.Text;
using Sumfire.Desktop;

const string SaveFolder = "Sumfire";

// Windows writes the terminal in the code page of its locale, which turns Chinese into question marks. Redirected, or
// under Wine, the terminal takes UTF-8; a game started from Explorer has no terminal at all.
if (OperatingSystem.IsWindows())
{
    Console.SetError(new StreamWriter(Console.OpenStandardError(), new UTF8Encoding(false)) { AutoFlush = true });
}

Log.Failed += Console.Error.WriteLine;

using var save = PreferencesFile.TryOpen(PreferencesFile.DefaultPath(SaveFolder), TimeProvider.System);
if (save is null)
{
    return Refuse(NoticeScene.AlreadyRunning);
}

try
{
    _ = WarmUp.Start();
    using var window = GameWindow.Open(GameApp.Title);
    var sources = new Sources(TimeProvider.System, new Random());
    using var app = new GameApp(DesktopPlatform.Create(sources, save.Preferences, GameWindow.SetClipboard));
    using var speaker = Speaker.TryOpen(app.Mixer);
    new GameLoop(window, app.Scene).Run(afterFrame: save.EndFrame);
    return 0;
}
catch (NoDisplayException error)
{
    var reason = $"Sumfire needs a display to open its window: {error.Message}";
    Console.Error.WriteLine(reason);
    GameWindow.ShowSystemMessage(GameApp.Title, reason);
    return 1;
}

static int Refuse(string reason)
{
    Console.Error.WriteLine(reason);
    GameWindow.ShowMessage(GameApp.Title, reason);
    return 1;
}
