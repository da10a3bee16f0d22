/*
 * Looks a stage condition up by its config id and shows its picture, description and key words,
 * marking it if the collection has no use of it. An unknown id leaves the panel blank.
 */
namespace Sumfire.UI;

/// <summary>The details of a stage condition.</summary>
public sealed class TipsForCarbonConditionPanel : TipsPanel<TipsForCarbonConditionPanel.Param>
{
    protected override void Refresh(Param param)
    {
        if (Cfgs.GetCarbonConditionCfg(param.CfgId) is { } cfg)
        {
            var picture = Icons.Plate(cfg.IconName, CarbonConditionView.PlateColor);
            ShowHead(cfg.Name, picture, GameMgr.CarbonConditionCollectMgr.IsUsedId(cfg.Id));
            AddDesc(cfg.Desc);
            AddKeyWords(cfg);
        }
    }

    public sealed record Param(int CfgId);
}
