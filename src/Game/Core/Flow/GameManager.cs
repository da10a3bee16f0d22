namespace Sumfire.Game.Core;

/// <summary>The hub of the game: it owns the player's records and the current run, and leads from screen to screen.</summary>
public sealed partial class GameManager : IRunHost, IMetaHost
{
    private static GameManager? sInstance;

    private readonly StateMachine<EGameState> mFsm;
    private readonly TaskScope mTasks;

    /// <summary>Every record is fresh until <see cref="Start"/> loads the saved ones.</summary>
    public GameManager(Clock clock, Sources sources, Preferences preferences, IScreens screens, IAd ad, StoreLogin login)
    {
        Sources = sources;
        Screens = screens;
        Storage = new StorageSvc(preferences);
        RunStore = new RunStore(Storage);
        TaskManager = new TaskManager(clock, this);
        Ad = ad;
        Login = login;
        mTasks = new TaskScope(clock);
        mFsm = CreateStateMachine();
        mUsedCardPopups = new PopupQueue<int>(clock, PlayShowUsedCard);
        mAchievePopups = new PopupQueue<AchieveBase>(clock, PlayShowAchieve);
        VideoRewardAdMgr = new VideoRewardAdManager(this);
        Player = new GamePlayer(sources);
        ChallengeMgr = new ChallengeManager(this);
        CheckInRewardMgr = new CheckInRewardManager(sources);
    }

    /// <summary>The game on screen, set by the screens' start-up. The rules never read it: games can run side by side.</summary>
    public static GameManager Instance
    {
        get => sInstance ?? throw new InvalidOperationException("No game has been handed to the screens yet.");
        set => sInstance = value;
    }

    /// <summary>The application's version, as in "1.2.3".</summary>
    public static string Version { get; } = typeof(GameManager).Assembly.GetName().Version?.ToString(3) ?? "";

    public Sources Sources { get; }

    public IScreens Screens { get; }

    public StorageSvc Storage { get; }

    public IRunStore RunStore { get; }

    public TaskManager TaskManager { get; }

    public IAd Ad { get; }

    public StoreLogin Login { get; }

    public ContextManager CtxManager { get; } = new();

    /// <summary>Which engine a new run gets.</summary>
    public EGamePattern Pattern { get; private set; } = EGamePattern.FiniteCard;

    /// <summary>Set when a run is started. Before the first run it is a pattern of no mode.</summary>
    public PlayPattern PlayPattern { get; set; } = new PlayPatternBase();

    /// <summary>None outside a run.</summary>
    public GameEngine? GameEngine { get; private set; }

    /// <summary>The engine, for code that only runs during a run.</summary>
    public GameEngine Run => GameEngine ?? throw new InvalidOperationException("No run is under way.");

    private static CfgManager Cfgs => CfgManager.Instance;

    /// <summary>Loads the player's records and opens the main menu under the login panel.</summary>
    public void Start()
    {
        Ad.Init();
        Log.Guard(() =>
        {
            LoadRecords();
            RepairSavedRun();
            SaveCheckInRewardMgr();
            Screens.InitVolume(SettingMgr.SoundVolume, SettingMgr.BGMVolume);
        });
        ChangeState(EGameState.Ready);
        CheckIsNewDay();
        Screens.Open(EPanel.StoreLoginPanel);
    }

    public void ShowError(EErrorCode code) => Screens.Open(EPanel.ErrorCodePanel, new ErrorCodePanelParam { ErrorKey = code });
}
