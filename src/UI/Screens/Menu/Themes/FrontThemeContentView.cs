/*
 * Builds a two-column grid with a tile for each configured theme and keeps the tiles by id in Dic.
 * Init has to run first, as it fills Dic from the theme manager's owned ids and current id. Later,
 * a successful choice or the video's callback updates the existing tiles without a rebuild.
 */
namespace Sumfire.UI;

/// <summary>A tile for every theme: an owned one can be chosen, any other unlocked by a video.</summary>
public sealed class FrontThemeContentView() : GridLayout(columns: 2, new Vector2(296, 304))
{
    private readonly Dictionary<int, FrontThemeCell> Dic = [];

    private static ThemeManager Themes => GameMgr.ThemeMgr;

    public void Init()
    {
        DestroyChildren();
        Dic.Clear();
        foreach (var id in Cfgs._ThemeCfgData.List.Select(cfg => cfg.Id))
        {
            var (isOwner, isSelected) = (Themes.OwnerIdList.Contains(id), Themes.CurId == id);
            Dic[id] = Add(new FrontThemeCell(new(id, isOwner, isSelected, OnAdBtnClicked, OnSelectedBtnClicked)));
        }
    }

    private void OnSelectedBtnClicked(int id)
    {
        var result = GameMgr.SelectTheme(id);
        if (result == EErrorCode.Succeed)
        {
            RefreshSelectedId(id);
        }
        else
        {
            GameMgr.ShowError(result);
        }
    }

    private void RefreshSelectedId(int selectedId)
    {
        // Setting the flag on each tile also clears the previous theme, which need not be
        // remembered.
        foreach (var (id, cell) in Dic)
        {
            cell.SetSelectedFlag(id == selectedId);
        }
    }

    /// <summary>
    /// Dic is read when the callback runs, not at the tap, so a tile that Init has rebuilt
    /// meanwhile is the one that unlocks.
    /// </summary>
    private void OnAdBtnClicked(int themeId) => GameMgr.WatchVideoForTheme(themeId, () => Dic[themeId].SetIsOwner(true));
}
