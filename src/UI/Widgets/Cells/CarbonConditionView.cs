/*
 * Fills a tile from the id of a stage condition, and uses the same id to mark the condition as
 * seen and to open its tips.
 */
namespace Sumfire.UI;

/// <summary>The tile of a stage condition, always in the colour of danger.</summary>
public sealed class CarbonConditionView : TileCell<CarbonConditionView.Param>
{
    public static readonly SKColor PlateColor = Hue.Red.Darker(0.35f);

    public sealed record Param(int Id, ECollectState State = default, bool IsNew = false) : CollectParam(State, IsNew);

    public int GetId() => GetParam.Id;

    protected override void Fill(Param param)
    {
        // An id without a configuration gives an empty icon name, still on the red plate.
        _IconImage.Sprite = Icons.Plate(Cfgs.GetCarbonConditionCfg(param.Id)?.IconName ?? "", PlateColor);
        RefreshState();
    }

    protected override void MarkSeen() => GameMgr.SetCarbonConditionCollectNew(GetId());

    protected override void OpenTips() => UIMgr.Open<TipsForCarbonConditionPanel>(new TipsForCarbonConditionPanel.Param(GetId()));
}
