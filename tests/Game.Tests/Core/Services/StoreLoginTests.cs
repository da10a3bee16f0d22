using Sumfire.Desktop;

namespace Sumfire.Game.Tests;

/// <summary>Logging in at the store.</summary>
public sealed class StoreLoginTests
{
    private readonly StoreLogin mLogin = new(new OfflineAccountSdk(), new ServiceSettings());
    private int mEnteredCnt;

    public StoreLoginTests()
    {
        mLogin.EnterGame += () => mEnteredCnt++;
        mLogin.InitSDK();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_login_button_enters_the_game_whether_or_not_a_user_is_logged_in(bool isLoggedIn)
    {
        Assert.Equal("初始化成功", mLogin.ShowText);
        if (isLoggedIn)
        {
            mLogin.DoSwitchAccount();
        }

        mLogin.DoLogin();

        Assert.Equal((1, "本地玩家"), (mEnteredCnt, mLogin.ShowText));
    }

    [Fact]
    public void A_failed_login_or_a_logout_keeps_the_player_at_the_panel()
    {
        mLogin.OnLoginFailed(7, null);
        Assert.Equal("code:7 -message:", mLogin.ShowText);

        mLogin.DoSwitchAccount();
        mLogin.Logout();
        mLogin.GetUser();
        Assert.Equal((0, ""), (mEnteredCnt, mLogin.ShowText));
    }

    [Theory]
    [InlineData(-1, "未知")]
    [InlineData(16, "16到17岁")]
    [InlineData(17, "成年玩家")]
    public void Any_age_stage_that_is_not_a_known_band_is_an_adult(int stage, string band)
    {
        mLogin.OnUserExtInfo(stage);

        Assert.Equal($"当前用户年龄段为：{band}", mLogin.ShowText);
    }
}
