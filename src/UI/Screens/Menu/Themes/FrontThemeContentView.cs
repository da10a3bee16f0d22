namespace Sumfire.UI;

/// <summary>A tile for every theme: an owned one can be chosen, any other unlocked by a video.</summary>
public sealed class FrontThemeContentView() : GridLayout(columns: 2, new Vector2(296, 304))
{
    public void Init() => this.Refill(Cfgs._ThemeCfgData.List.Select(cfg => new FrontThemeCell(new(
        cfg.Id,
        IsOwner: GameMgr.ThemeMgr.OwnerIdList.Contains(cfg.Id),
        IsSelected: GameMgr.ThemeMgr.CurId == cfg.Id,
        OnAdBtnClicked,
        OnSelectedBtnClicked))));

    private void OnSelectedBtnClicked(int id)
    {
        var result = GameMgr.SelectTheme(id);
        if (result == EErrorCode.Succeed)
        {
            Init();
        }
        else
        {
            GameMgr.ShowError(result);
        }
    }

    private void OnAdBtnClicked(int themeId) => OutFightVideo.Watch(() =>
    {
        GameMgr.ThemeMgr.AddOwnerId(themeId);
        GameMgr.SaveThemeManager();
        Init();
    });
}
