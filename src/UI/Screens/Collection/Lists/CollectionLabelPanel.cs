/*
 * Hands all labels to RefreshTiles; one without a view keeps its place with a blank tile.
 */
namespace Sumfire.UI;

/// <summary>All labels.</summary>
public sealed class CollectionLabelPanel() : CollectionListPanel("标签")
{
    public override void OnOpen(object? param) => RefreshTiles(
        GameMgr.LabelCollectMgr, Cfgs._LabelData.LabelCfgList.Select(cfg => (cfg.Id, cfg.Name, (Node?)CollectCells.Of(cfg))));
}
