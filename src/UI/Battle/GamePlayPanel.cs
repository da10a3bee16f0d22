namespace Sumfire.UI;

/// <summary>The screen of a fight: it hands the player's moves to the engine and shows the engine's commands.</summary>
public partial class GamePlayPanel : BasePanel
{
    // The measures by which the answer slots are placed.
    public const float WIDTH = 100;
    public const float HEIGHT = 100;
    public const float SPACING_X = 37;

    private const float ConditionZoom = 0.6f;

    private readonly Node _ConditonContent = new Column(spacing: 6, EAlign.Start).Sized(0, 256).At(268, -186);
    private readonly DisplayableProtocolContentView _DisplayableProtocolContentView = new();
    private readonly GameMechanismView _GameMechanismView = new GameMechanismView().At(268, 10);
    private readonly CardsSharpView _CardsSharpView = new CardsSharpView().At(0, 270).Hidden();
    private readonly InputMask _Mask = new();
    private readonly Node _Effects = new();
    private readonly Node _KillAllMonsterBtn;
    private readonly BattleGuide _Guide;

    public GamePlayPanel()
    {
        _KillAllMonsterBtn = Style.IconButton("death-skull", OnKillAllMonsterBtnClicked, size: 48).At(-272, -305);
        RefreshOptionCardBtn = new RefreshButton(OnRefreshOptionCardBtnClicked).At(256, -490);
        this.With(
            Ground, CardBag, _ConditonContent, _GameMechanismView, RefreshOptionCardBtn, _KillAllMonsterBtn,
            Table, MapView, _DisplayableProtocolContentView, _CardsSharpView, _Effects, _Mask, _Guide = new BattleGuide(this));
    }

    /// <summary>Every deal ends with this, the first hand's too.</summary>
    public event Action? DealEnded;

    /// <summary>The last card of a slot has fired, and the player may go on.</summary>
    public event Action? VolleyEnded;

    public CardTable Table { get; } = new();

    public MapView MapView { get; } = new MapView().At(0, 140);

    public RefreshButton RefreshOptionCardBtn { get; }

    /// <summary>Lies behind everything else of the screen.</summary>
    protected Node Ground { get; } = new();

    /// <summary>The place of the bag, whose pile the header draws.</summary>
    protected Node CardBag { get; } = new Node().At(HeaderBag.Place);

    public override void OnOpen(object? param)
    {
        _Mask.ReleaseAll();
        _Effects.DestroyChildren();
        _CardsSharpView.IsVisible = RefreshOptionCardBtn.IsVisible = _KillAllMonsterBtn.IsVisible = false;
        Table.Clear();
        Table.IsHideAtkRoot = GameMgr.IsHideAtkRoot();
        RefreshCarbonCondition();
        ResetInput();
        _Guide.ResetGuide(CurRun.GetGuideCfg());
        UpdateRefreshOptionCard();
        GameMgr.TaskManager.OnGameCommandEvent += GameEngine_OnGameEngineEvent;
        _DisplayableProtocolContentView.SetData(new(mFsm, CurRun.ProtocolMgr.ProtocolList, ActiveUseProtocolSelectedFinish));
        _GameMechanismView.Init(CurRun.ContinuousShootingGm.IsInvalid, CurRun.ContinuousShootingGm.Cnt);
        Init();
        Tasks.Start(PlayOpenAnimation());
    }

    public override void OnClose() => GameMgr.TaskManager.OnGameCommandEvent -= GameEngine_OnGameEngineEvent;

    public Vector2 GetCardPos(string cardGuid) => Table.GetCardDrag(cardGuid)?.WorldPosition ?? default;

    public Vector2 GetProtocolPos(int protocolId) => ProtocolCell(protocolId)?.WorldPosition ?? default;

    public Vector2 GetGameMechanismPos() => _GameMechanismView.WorldPosition;

    /// <summary>Draws the eye to the refresh button when no card of the hand fits.</summary>
    public void RefreshOptionCardBtnShark() => RefreshOptionCardBtn.ShakePosition(1.5f, new Vector2(3, 10));

    /// <summary>Sets up what a kind of draw pool adds to the screen.</summary>
    protected virtual void Init()
    {
    }

    private static void OnRefreshOptionCardBtnClicked() => CurRun.RefreshCardOptions();

    private static void OnKillAllMonsterBtnClicked() => GameMgr.KillAllMonster();

    private void UpdateRefreshOptionCard() => RefreshOptionCardBtn.SetCost(CurRun.CarbonCtx.RefreshCardOptionCost);

    private DisplayableProtocolView? ProtocolCell(int protocolId) => _DisplayableProtocolContentView.GetProtocolView(protocolId);

    private void RefreshCarbonCondition()
    {
        _ConditonContent.DestroyChildren();
        if (CurRun.LevelMgr.GetCurLevel()?.CarbonConditionMgr is not { } conditions)
        {
            return;
        }

        foreach (var condition in conditions.List)
        {
            _ConditonContent.Add(new CarbonConditionView().Zoomed(ConditionZoom)).SetData(new(condition.Id));
        }

        Sounds.PlayDangerAudio();
    }

    private IEnumerable<Wait> PlayOpenAnimation()
    {
        MapView.SetData(CurRun.MapMgr);
        return MapView.CreateGrid().Concat(Table.CreateCardSlot()).Concat(MapView.CreateMonster()).Concat(GameManagerPlayBegin());
    }

    private static IEnumerable<Wait> GameManagerPlayBegin()
    {
        yield return Wait.Seconds(0.2f);

        // The board stands still before the deal. Collecting the young generations here makes what the screens before the
        // fight and its own building left alive old at once, so a collection during play copies only what play keeps.
        GC.Collect(1, GCCollectionMode.Forced, blocking: true);
        GameMgr.ChangeState(EGameState.PlayBegin);
    }

    private void ShowRefreshOptionCardBtn() => Tasks.After(0.4f, () =>
    {
        if (CurRun.GetGuideCfg() is not { IsShowRefreshBtn: false })
        {
            RefreshOptionCardBtn.IsVisible = true;
            RefreshOptionCardBtn.PunchScale(0.2f, 0.3f);
        }
    });
}
