namespace Sumfire.UI;

/// <summary>What an achievement asks for, how far it has got, and the picture of the card that it unlocks.</summary>
public sealed class TipsForAchievePanel : TipsPanel<TipsForAchievePanel.Param>
{
    protected override void Refresh(Param param)
    {
        var achieve = param.Achieve;
        var reward = Cfgs.GetEquipCfg(achieve.Cfg?.UnlockedEquipId ?? 0);
        ShowHead($"成就 {achieve.Id}", Icons.Plate(reward?.IconName ?? achieve.Cfg?.IconName ?? ""));
        AddDesc(achieve.GetDynamicDesc());
        if (achieve is AccumulateAchieve { Cfg.NeedPoint: var need })
        {
            AddSection(new ProgressBar(ContentWidth, height: 38, Palette.Purchase) { Value = (float)achieve.Point / need }
                .With(Style.Bold($"{achieve.Point}/{need}", 24)));
        }
    }

    public sealed record Param(AchieveBase Achieve);
}
