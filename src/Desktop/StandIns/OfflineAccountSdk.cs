/*
 * Answers account requests from memory, with no waiting: a reply reaches the listener before the
 * request returns, so SetListener has to come first or the reply is lost. Login and SwitchAccount
 * both end with the same local player.
 */
namespace Sumfire.Desktop;

/// <summary>Stands in for the store's account service, with one local player who is let in at once.</summary>
public sealed class OfflineAccountSdk : IAccountSdk
{
    private const int UnknownAgeStage = -1;

    private static readonly StoreUser LocalPlayer = new("本地玩家");

    private IAccountListener? mListener;

    public StoreUser? CurrentUser { get; private set; }

    public void SetListener(IAccountListener listener) => mListener = listener;

    public void Init(string gameId, EScreenOrientation orientation) => mListener?.OnInitSucceeded();

    public void Login()
    {
        // Set before the listener is told, so a handler that reads CurrentUser finds the player.
        CurrentUser = LocalPlayer;
        mListener?.OnLoginSucceeded(LocalPlayer);
    }

    public void SwitchAccount()
    {
        CurrentUser = LocalPlayer;
        mListener?.OnUserSwitched(LocalPlayer);
    }

    public void Logout() => CurrentUser = null;

    public void LoadUserExtInfo() => mListener?.OnUserExtInfo(UnknownAgeStage);
}
