namespace Sumfire.Game.Engine;

// What the turns of a round carry: labels and stage conditions.
public partial class GameEngine
{
    public void AddLabel(Label label)
    {
        LabelMgr.AddLabel(this, label);
        Host.AddLabelCollect(label.Id);
    }

    public List<Label> GetLabelList(int needCnt)
    {
        var ids = DrawIds(CfgManager.Instance._LabelData.LabelCfgList, needCnt);
        return [.. ids.Select(id => LabelFactory.Create(id, Sources)).OfType<Label>()];
    }

    /// <summary>Draws the stage conditions of this round's boss anew, as many as it had.</summary>
    public void ResetCorbonCondition()
    {
        var boss = LevelMgr.GetCurGroupLevelList().Find(level => level.CarbonConditionMgr != null);
        if (boss?.CarbonConditionMgr is { } old)
        {
            var candidates = CfgManager.Instance._CarbonConditionData.CfgList.Where(cfg => cfg.CoversRound(boss.Round));
            boss.CarbonConditionMgr = new CarbonConditionManager(DrawIds(candidates, old.List.Count));
        }
    }

    private List<int> DrawIds(IEnumerable<EffectCfg> candidates, int needCnt) => RandomUtility.GetDiffElmtListFromDic(
        candidates.OrderBy(cfg => cfg.Id).ToDictionary(cfg => cfg.Id, cfg => cfg.Weight), needCnt, Data.SrlzRandom);
}
