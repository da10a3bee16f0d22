namespace Sumfire.Lab;

/// <summary>An account service that never answers, for a game that has no login panel to ask it.</summary>
internal sealed class AbsentAccountSdk : IAccountSdk
{
    public StoreUser? CurrentUser => null;

    public void SetListener(IAccountListener listener) { }

    public void Init(string gameId, EScreenOrientation orientation) { }

    public void Login() { }

    public void SwitchAccount() { }

    public void Logout() { }

    public void LoadUserExtInfo() { }
}
