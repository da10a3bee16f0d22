/*
 * Keeps each open panel with the parameter it was opened with, so that a player in code can read
 * the screens through IsOpen and ParamOf. Follow ties the screens to a game and its commands;
 * until then state requests reach a null game and do nothing, so HeadlessGame calls it before
 * Start. Commands and OpenBattle ask for the next state only after a delay on the clock, so the
 * clock must advance before the game moves on.
 */
namespace Sumfire.Lab;

/// <summary>Screens that draw nothing: they track what is open and ask for the states that the real ones ask for.</summary>
public sealed class HeadlessScreens(Clock clock) : IScreens
{
    private const float BattleOpeningSeconds = 0.2f;
    private const float LossSeconds = 2;
    private const float PopupSeconds = 3;

    private readonly Dictionary<EPanel, object?> mOpenPanels = [];
    private readonly TaskScope mTasks = new(clock);
    private GameManager? mGame;

    public event Action<EPanel, object?>? Opened;

    public IReadOnlyCollection<EPanel> OpenPanels => mOpenPanels.Keys;

    /// <summary>The goods still on the shelves of the open shop.</summary>
    public ShopPanelParam Shop => ParamOf<ShopPanelParam>(EPanel.ShopPanel);

    /// <summary>The code of the latest error toast.</summary>
    public EErrorCode? LastError { get; private set; }

    public void Follow(GameManager game)
    {
        mGame = game;
        game.TaskManager.OnGameCommandEvent += OnGameCommand;
    }

    public bool IsOpen(EPanel panel) => mOpenPanels.ContainsKey(panel);

    /// <summary>
    /// Null means either closed or opened without a parameter; IsOpen tells the two apart.
    /// </summary>
    public object? ParamOf(EPanel panel) => mOpenPanels.GetValueOrDefault(panel);

    /// <summary>
    /// Also throws for an open panel whose parameter is null or of another type, since neither
    /// matches T.
    /// </summary>
    public T ParamOf<T>(EPanel panel) =>
        ParamOf(panel) is T param ? param : throw new InvalidOperationException($"{panel} is not open.");

    public void Open(EPanel panel, object? param = null)
    {
        // Raised before the panel is recorded, and for notices too, so a handler that asks IsOpen
        // sees the state before this call.
        Opened?.Invoke(panel, param);

        // Notices need no answer from the player, so they are not counted among the open panels.
        switch (param)
        {
            case ErrorCodePanelParam toast:
                LastError = toast.ErrorKey;
                break;
            case ShowUsedCardPanelParam popup:
                mTasks.After(PopupSeconds, popup.Cb);
                break;
            case ShowAchievePanelParam popup:
                mTasks.After(PopupSeconds, popup.Cb);
                break;
            // A null parameter matches here as well, so a panel opened with none is recorded.
            // Opening it again replaces its parameter.
            case not (ShowUnlockedCardPanelParam or ShowGetAdWatchCntPanelParam):
                mOpenPanels[panel] = param;
                break;
        }
    }

    public void Close(EPanel panel) => mOpenPanels.Remove(panel);

    public void ColseAllPanel()
    {
        mOpenPanels.Clear();
        // Popup callbacks and delayed state requests share this scope, so both are stopped with
        // the panels.
        mTasks.StopAll();
    }

    public void OpenBattle()
    {
        Close(EPanel.SelectCarbonPanel);
        mGame?.InvokeSelectTurnEvent();
        RequestAfter(BattleOpeningSeconds, EGameState.PlayBegin);
    }

    public void InitVolume(float soundVolume, float bgmVolume) { }

    public Vector2? GetCardPos(string cardGuid) => null;

    public Vector2? GetEquipPos(string equipGuid) => null;

    public Vector2? GetProtocolPos(int protocolId) => null;

    public Vector2? GetGameMechanismPos() => null;

    private void OnGameCommand(GameCommand command)
    {
        switch (command)
        {
            case WinGameCommand:
                RequestAfter(command.Duration, EGameState.Win);
                break;
            case FsmLoseBeforeGameCommand:
                RequestAfter(LossSeconds, EGameState.LoseBefore);
                break;
            // A reroll restocks one kind of shelf: any items mean the item shelf, none mean
            // equipment and the items beside it. The rest of the shop stays. The guard matters
            // because Shop throws while the shop is closed.
            case ShopReRollGameCommand { Body: var goods } when IsOpen(EPanel.ShopPanel):
                mOpenPanels[EPanel.ShopPanel] = goods.ItemList.Count > 0
                    ? Shop with { ItemList = [.. goods.ItemList] }
                    : Shop with { EquipList = [.. goods.EquipList], ItemInEquipList = [.. goods.ItemInEquipList] };
                break;
        }
    }

    private void RequestAfter(float seconds, EGameState state) => mTasks.After(seconds, () => mGame?.ChangeState(state));
}
