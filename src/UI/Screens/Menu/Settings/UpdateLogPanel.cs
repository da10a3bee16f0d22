/*
 * Shows a hard-coded change log in a dialog. Note builds each entry as one string, with a version
 * line first and numbered points after it, and NewRow splits that string again at its first line
 * break to draw heading and body apart. Read is the entry that also clears the unread mark before
 * it opens the panel. OnOpen then rebuilds the rows and the version caption, which stays hidden
 * when the version is empty.
 */
namespace Sumfire.UI;

/// <summary>What each version has brought, newest first.</summary>
public sealed class UpdateLogPanel : BasePanel
{
    private const float NoteWidth = 500;

    private static readonly string[] List =
    [
        Note(
            "1.8.5",
            $"新增：挑战进度{Lit("自动保存")}，随时可以继续游戏",
            $"新增：{Lit("背景主题")}，在主界面或设置里更换",
            "优化：加攻动画的速度可以在设置里调节"),
        Note("1.8.4", $"新增：{Lit("协议")}，在商店购买后整局生效", $"新增：跳过回合可以获得{Lit("标签")}"),
        Note("1.8.3", $"新增：{Lit("幸运转盘")}，用能量电池解锁装备牌", $"新增：{Lit("每日签到")}奖励"),
        Note("1.8.2", $"新增：{Lit("连发")}，不刷新手牌就越打越强", "优化：能凑齐的弹药牌会高亮提示"),
        Note("1.8.1", "新增：【挑战模式】5套牌组"),
        Note("1.8.0", "新增：伙伴系统", "新增：无尽模式"),
    ];

    private readonly Column _Content = new(spacing: 14);
    private readonly Text _VersionText;

    public UpdateLogPanel() => Add(new Dialog(width: 590, "更新日志", Close)
    {
        new ScrollView(526, 770, _Content),
        (_VersionText = Style.Caption()),
    });

    /// <summary>Opens the log and puts its red dots out.</summary>
    public static void Read()
    {
        if (GameMgr.IsUpdateLogUnread)
        {
            // The mark is set before RefreshNews so that the menu redraws from the new state.
            GameMgr.MarkUpdateLogSeen();
            UIMgr.GetShownPanel<MainMenuPanel>()?.RefreshNews();
        }

        UIMgr.Open<UpdateLogPanel>();
    }

    public override void OnOpen(object? param)
    {
        _Content.Refill(List.Select(NewRow));
        _VersionText.IsVisible = GameManager.Version.Length > 0;
        _VersionText.Content = $"Version:{GameManager.Version}";
    }

    /// <summary>
    /// Note("1.8.1", "a", "b") gives three lines: "Version:1.8.1 ", "1.a " and "2.b ".
    /// </summary>
    private static string Note(string version, params string[] points) =>
        string.Join('\n', points.Select((point, idx) => $"{idx + 1}.{point} ").Prepend($"Version:{version} "));

    private static string Lit(string feature) => $"<color=#87CEEB>{feature}</color>";

    private static Frame NewRow(string note)
    {
        const float padding = 18;
        // The limit of 2 keeps all points together in parts[1], so a note needs at least one point
        // or the index fails.
        var parts = note.Split('\n', 2);
        var words = new Column(spacing: 6, crossAlign: EAlign.Start)
        {
            Style.Bold(parts[0], 26, Palette.Gold),
            new KeyWordView(NoteWidth - 2 * padding).Set(view => view.SetData(parts[1])),
        };
        return new Frame(Style.WellBox, words, new Vector2(padding));
    }
}
