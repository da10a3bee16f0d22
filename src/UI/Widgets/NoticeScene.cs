namespace Sumfire.UI;

/// <summary>
/// A message for a window of its own, when there is no game to show it in. It is drawn with the game's fonts, which hold
/// every character of its texts, where the system's message box may have no font for Chinese at all.
/// </summary>
public sealed class NoticeScene : IDisposable
{
    public const string AlreadyRunning = "Sumfire is already running. 游戏已经在运行了。";

    public static readonly Vector2 CanvasSize = new(640, 360);

    /// <summary>What is lost when the game ends while its save still fails: all since the last write that reached the disk.</summary>
    public static string Unsaved(DateTimeOffset? lastSaved) => lastSaved is { } time
        ? $"Sumfire could not save the progress since {time:HH:mm}. 存档失败，{time:HH:mm}之后的进度未能保存。"
        : "Sumfire could not save the progress of this session. 存档失败，本次游戏的进度未能保存。";

    public NoticeScene(string message)
    {
        Scene = new SceneTree(CanvasSize, GameApp.WorldUnit, new Random(0));
        Scene.Backdrop.Add(new Box(new BoxStyle(Palette.Ground)).Sized(CanvasSize.X, CanvasSize.Y));
        var okButton = new Button(() => IsClosed = true).Sized(200, 76).With(
            new Box(new BoxStyle(Palette.MainAction, 16, Palette.Ink, Style.OutlineWidth)).Sized(200, 76),
            Style.Bold("好", 32));
        Scene.Root.Add(new Column(spacing: 48) { Style.Body(message, 28, width: 560), okButton });
    }

    public SceneTree Scene { get; }

    /// <summary>Set once the player has clicked the button.</summary>
    public bool IsClosed { get; private set; }

    public void Dispose() => Scene.Dispose();
}
