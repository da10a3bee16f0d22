/*
 * Rebuilds its cells from the run's ability list at each opening, so levels raised since the last
 * one show up.
 */
namespace Sumfire.UI;

/// <summary>Every ability of the run, raised or not.</summary>
public sealed class OwnerAbilityPanel : BasePanel
{
    private readonly Column _Content = new(spacing: 10);

    public OwnerAbilityPanel() => Add(new Dialog(width: 590, "我的载具", Close) { _Content });

    public override void OnOpen(object? param) => Refresh();

    private void Refresh() => _Content.Refill(CurRun.AbilityMgr.List.Select(AbilityCell.Of));
}
