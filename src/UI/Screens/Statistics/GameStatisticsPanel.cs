/*
 * Shows one statistics tab at a time below a row of toggles. Choosing a toggle builds a new tab of
 * its type and calls Init on it, so the figures are read afresh at every switch and no tab is
 * kept.
 */
namespace Sumfire.UI;

/// <summary>The player's latest challenges and most used cards, on four tabs.</summary>
public sealed class GameStatisticsPanel : BasePanel
{
    private readonly ToggleGroup mTabs = new();
    private readonly Toggle _FirstTab;
    private readonly Node _Content;

    public GameStatisticsPanel() => Add(new Page("统计", Close)
    {
        new Row(spacing: 8)
        {
            (_FirstTab = NewTab<GameStatisticsTabWinLose>("战绩")),
            NewTab<GameStatisticsTabItemCard>("道具牌"),
            NewTab<GameStatisticsTabEquipCard>("装备牌"),
            NewTab<GameStatisticsTabBagCard>("牌包"),
        }.At(0, 434),
        (_Content = Style.Well(GameStatisticsTab.Width, 942).At(0, -79)),
    });

    public override void OnOpen(object? param)
    {
        _FirstTab.IsOn = true;
        // Builds the tab directly as well as switching the toggle on, so the page doesn't depend
        // on the toggle reporting a change when it was on already.
        OnToggleChange<GameStatisticsTabWinLose>();
    }

    private Toggle NewTab<T>(string name) where T : GameStatisticsTab, new() =>
        Style.Tab(name, mTabs, OnToggleChange<T>, width: 145);

    private void OnToggleChange<T>() where T : GameStatisticsTab, new() => _Content.Refill(new T().Set(tab => tab.Init()));
}
