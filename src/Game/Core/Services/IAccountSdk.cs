namespace Sumfire.Game.Core;

/// <summary>The app store's account service. It answers on the main thread, through the listener.</summary>
public interface IAccountSdk
{
    /// <summary>None while logged out.</summary>
    StoreUser? CurrentUser { get; }

    void SetListener(IAccountListener listener);

    void Init(string gameId, EScreenOrientation orientation);

    void Login();

    void SwitchAccount();

    void Logout();

    void LoadUserExtInfo();
}

/// <summary>Hears the answers of the account service.</summary>
public interface IAccountListener
{
    void OnInitSucceeded();

    void OnInitFailed(int code, string? message);

    void OnLoginSucceeded(StoreUser user);

    void OnLoginFailed(int code, string? message);

    void OnUserSwitched(StoreUser user);

    /// <summary>The age stage is the first year of the user's age band, or -1 when it is not known.</summary>
    void OnUserExtInfo(int ageStage);

    void OnUserExtInfoFailed(int code, string? message);
}

/// <summary>A user of the app store.</summary>
public sealed record StoreUser(string? NickName)
{
    public override string ToString() => NickName ?? "";
}

/// <summary>The way up in which the store shows its own pages.</summary>
public enum EScreenOrientation
{
    Portrait,
    Landscape,
}
