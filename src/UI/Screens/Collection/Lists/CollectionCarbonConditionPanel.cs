/*
 * Passes each condition's id, name and tile to RefreshTiles, which hides the name until the book
 * counts it as used.
 */
namespace Sumfire.UI;

/// <summary>All stage conditions.</summary>
public sealed class CollectionCarbonConditionPanel() : CollectionListPanel("关卡条件")
{
    public override void OnOpen(object? param) => RefreshTiles(
        GameMgr.CarbonConditionCollectMgr,
        Cfgs._CarbonConditionData.CfgList.Select(cfg => (cfg.Id, cfg.Name, (Node?)CollectCells.Of(cfg))));
}
