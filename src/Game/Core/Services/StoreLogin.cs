namespace Sumfire.Game.Core;

/// <summary>The conversation with the account service behind the login panel: its buttons, its status text and its end.</summary>
public sealed class StoreLogin(IAccountSdk sdk, ServiceSettings settings) : IAccountListener
{
    public event Action<string>? ShowTextChanged;

    /// <summary>The player is logged in, and the panel should make way for the game.</summary>
    public event Action? EnterGame;

    public string ShowText
    {
        get;
        private set
        {
            field = value;
            ShowTextChanged?.Invoke(value);
        }
    } = "";

    public void InitSDK()
    {
        sdk.SetListener(this);
        sdk.Init(settings.StoreGameId, EScreenOrientation.Portrait);
    }

    /// <summary>Only the service's answer that the login succeeded lets the player in; one already logged in is shown.</summary>
    public void DoLogin()
    {
        if (sdk.CurrentUser is null)
        {
            sdk.Login();
        }
        else
        {
            GetUser();
        }
    }

    public void DoSwitchAccount() => sdk.SwitchAccount();

    public void GetUser()
    {
        if (sdk.CurrentUser is { } user)
        {
            ShowText = user.ToString();
        }
    }

    public void DoLoadUserExtInfo() => sdk.LoadUserExtInfo();

    public void Logout()
    {
        sdk.Logout();
        ShowText = "";
    }

    public void OnInitSucceeded() => ShowText = "初始化成功";

    public void OnInitFailed(int code, string? message) => ShowText = message ?? "";

    public void OnLoginSucceeded(StoreUser user)
    {
        ShowText = user.NickName ?? "";
        EnterGame?.Invoke();
    }

    public void OnLoginFailed(int code, string? message) => ShowText = $"code:{code} -message:{message}";

    public void OnUserSwitched(StoreUser user) => ShowText = user.NickName ?? "";

    public void OnUserExtInfo(int ageStage) => ShowText = "当前用户年龄段为：" + ageStage switch
    {
        -1 => DefString.WeiZhi,
        0 => "0到7岁",
        8 => "8到15岁",
        16 => "16到17岁",
        _ => "成年玩家",
    };

    public void OnUserExtInfoFailed(int code, string? message) => ShowText = message ?? "";
}
