namespace Sumfire.UI;

/// <summary>The login of a second store, whose service this edition does not carry.</summary>
public sealed class SecondStoreLoginPanel : BasePanel
{
    private const int LoginSucceeded = 500;

    public SecondStoreLoginPanel() => Add(new Dialog(width: 520, "其他商店账号", Close)
    {
        Style.EmptyState("id-card", "此版本暂不支持这种登录方式"),
        Style.Button("返回", Close),
    });

    /// <summary>Hears the service's answers: a code and a text.</summary>
    public Action<int, string> callback => (code, _) =>
    {
        if (code == LoginSucceeded)
        {
            Close();
        }
    };

    // With no service to ask, every step of the login is over at once.
    public void InitSdk() { }

    public Task ComplianceStartup() => Task.CompletedTask;

    public Task OnLoginBtnClecked() => Task.CompletedTask;
}
