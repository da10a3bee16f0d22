using Sumfire.Desktop;

const string SaveFolder = "Sumfire";

Log.Failed += Console.Error.WriteLine;
if (Environment.GetEnvironmentVariable(GameLoop.TracingVariable) == "1")
{
    Log.Traced += Console.WriteLine;
}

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
    Console.Error.WriteLine($"Sumfire needs a display to open its window: {error.Message}");
    return 1;
}

static int Refuse(string reason)
{
    Console.Error.WriteLine(reason);
    GameWindow.ShowMessage(GameApp.Title, reason);
    return 1;
}
