/*
 * Puts buttons on the shared StoreLogin object and shows the text it reports. The buttons call
 * that object directly, and its answers come back through two events: ShowTextChanged rewrites the
 * text, and EnterGame closes the panel. OnOpen and OnClose attach and detach these handlers as a
 * pair.
 */
namespace Sumfire.UI;

/// <summary>Stands before the main menu until the player has logged in at the store.</summary>
public sealed class StoreLoginPanel : BasePanel
{
    private readonly StoreLogin mLogin = GameMgr.Login;
    private readonly Text ShowText;
    /// <summary>
    /// Keeps InitSDK to one call per panel object, however often that object is opened.
    /// </summary>
    private bool mIsSdkStarted;

    public StoreLoginPanel() => this.With(
        new Dialog(width: 540)
        {
            new Row(spacing: 20)
            {
                Style.Picture(GuideArt.Gunner, 150),
                new Column(spacing: 10, crossAlign: EAlign.Start)
                {
                    Style.Title("欢迎，炮手！"),
                    Style.Caption("登录之后即可出发", 22),
                },
            },
            Style.Well(476, 64).With(ShowText = Style.Body(size: 22, width: 444, height: 60)),
            Style.MainButton("登录", mLogin.DoLogin, 476, 92),
            new Row(spacing: 8)
            {
                AccountButton("切换账号", mLogin.DoSwitchAccount),
                AccountButton("当前用户", mLogin.GetUser),
                AccountButton("年龄段", mLogin.DoLoadUserExtInfo),
                AccountButton("退出登录", mLogin.Logout),
            },
        },
        new Image(BrandArt.Logo).Zoomed(0.94f).At(0, 366));

    public override void OnOpen(object? param)
    {
        // Both handlers are attached before InitSDK, so that an event raised during the start is
        // not missed.
        mLogin.ShowTextChanged += OnShowTextChanged;
        mLogin.EnterGame += Close;
        // The event tells only of later changes, so the present text is fetched once by hand.
        OnShowTextChanged(mLogin.ShowText);
        if (!mIsSdkStarted)
        {
            mIsSdkStarted = true;
            mLogin.InitSDK();
        }
    }

    public override void OnClose()
    {
        mLogin.ShowTextChanged -= OnShowTextChanged;
        mLogin.EnterGame -= Close;
    }

    private static LipButton AccountButton(string text, Action onClick) => Style.QuietButton(text, onClick, 113, 52);

    private void OnShowTextChanged(string text) => ShowText.Content = text;
}
