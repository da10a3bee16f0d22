/*
 * Hosts the scrolling theme grid and the video countdown. Opening rebuilds the tiles from current
 * data and enters the countdown view; closing exits that view and saves the theme manager, so the
 * two calls on the view stay paired.
 */
namespace Sumfire.UI;

/// <summary>Chooses the background, which changes behind the tiles at once.</summary>
public sealed class ThemePanel : BasePanel
{
    private readonly FrontThemeContentView _FrontThemeContentView = new();
    private readonly AdCountDownView _AdCountDownView = new();

    public ThemePanel() => Add(new Page("背景主题", Close)
    {
        Style.Caption("点击图案更换背景，看视频可以解锁新的主题", 22).At(0, 440),
        new ScrollView(610, 920, _FrontThemeContentView).At(0, -50),
        _AdCountDownView.At(0, -534),
    });

    public override void OnOpen(object? param)
    {
        _FrontThemeContentView.Init();
        _AdCountDownView.Enter();
    }

    public override void OnClose()
    {
        _AdCountDownView.Exit();
        GameMgr.SaveThemeManager();
    }
}
