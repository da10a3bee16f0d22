namespace Sumfire.UI;

/// <summary>The whole game with its picture and sound, ready for a window, or a test, to move and draw.</summary>
public sealed class GameApp : IDisposable
{
    public const string Title = "凑数开火";

    /// <summary>Canvas units per world unit: the canvas is ten world units high.</summary>
    public const float WorldUnit = 113.6f;

    public static readonly Vector2 CanvasSize = new(640, 1136);

    private static GameApp? sInstance;

    /// <summary>Starts the game, and makes it the one that every <c>Instance</c> of the screens means.</summary>
    public GameApp(Platform platform)
    {
        sInstance = this;
        Platform = platform;
        Scene = new SceneTree(CanvasSize, WorldUnit, new Random(platform.Sources.TickSeed()));
        UIManager = new UIManager(Scene.Root);
        SoundManager = new SoundManager(Mixer);

        var screens = new GameScreens(UIManager);
        var ad = new MervoAd(platform.AdSdk(screens), platform.ServiceSettings, Scene.Clock);
        var login = new StoreLogin(platform.AccountSdk, platform.ServiceSettings);
        GameManager.Instance = new GameManager(Scene.Clock, platform.Sources, platform.Preferences, screens, ad, login);
        GameManager.Instance.Start();
        Scene.Backdrop.Add(new MyTheme());
        Scene.Root.Add(new LowCostFPSDisplay());
        SaveNotice = Scene.Root.Add(new SaveNotice());
    }

    public static GameApp Instance => sInstance ?? throw new InvalidOperationException("The game has not started.");

    public Platform Platform { get; }

    public SceneTree Scene { get; }

    public UIManager UIManager { get; }

    public SoundManager SoundManager { get; }

    /// <summary>Above every panel, so that it is seen whatever the player is doing.</summary>
    public SaveNotice SaveNotice { get; }

    public ViewPool UIPoolMgr { get; } = new();

    public Mixer Mixer { get; } = new();

    /// <summary>Closes the panels first, because some of them save what was changed in them only then.</summary>
    public void Dispose()
    {
        UIManager.ColseAllPanel();
        Scene.Dispose();
    }
}
