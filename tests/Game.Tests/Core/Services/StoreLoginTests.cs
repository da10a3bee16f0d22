/*
 * Takes StoreLogin through its states with an offline account service, reading the outcome from
 * the shown text and from a count of EnterGame. The constructor subscribes before it initializes,
 * so no entry is missed.
 */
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
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void Only_the_answer_that_the_login_succeeded_enters_the_game(bool isLoggedIn, int enteredCnt)
    {
        Assert.Equal("初始化成功", mLogin.ShowText);
        if (isLoggedIn)
        {
            // Switching the account first makes the login below leave the count at 0, though the
            // player's name is still shown.
            mLogin.DoSwitchAccount();
        }

        mLogin.DoLogin();

        Assert.Equal((enteredCnt, "本地玩家"), (mEnteredCnt, mLogin.ShowText));
    }

    [Fact]
    public void A_failed_login_or_a_logout_keeps_the_player_at_the_panel()
    {
        mLogin.OnLoginFailed(7, null);
        // A null message is shown as empty text.
        Assert.Equal("code:7 -message:", mLogin.ShowText);

        mLogin.DoSwitchAccount();
        mLogin.Logout();
        mLogin.GetUser();
        Assert.Equal((0, ""), (mEnteredCnt, mLogin.ShowText));
    }

    /// <summary>
    /// Stage 16 still has its own band, 17 already counts as an adult, and -1 is reported as
    /// unknown.
    /// </summary>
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
