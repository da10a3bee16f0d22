namespace Sumfire.UI;

/// <summary>What an ability gives at each of its levels.</summary>
public sealed class TipsForAbilityPanel : TipsPanel<TipsForAbilityPanel.Param>
{
    protected override void Refresh(Param param)
    {
        if (Cfgs.GetAbilityCfg(param.AbilityCfgId) is { } cfg)
        {
            ShowHead(cfg.Name, Icons.Plate(cfg.IconName));
            var levels = cfg.LevelDescs().Select((desc, idx) => new AbilityAndLevelCell(idx + 1, desc));
            AddSection(new Column(spacing: 6).With(levels));
        }
    }

    public sealed record Param(int AbilityCfgId);
}

/// <summary>One level of an ability.</summary>
public sealed class AbilityAndLevelCell : Node
{
    public AbilityAndLevelCell(int level, string desc) => this.Sized(496, 52).With(
        new Box(Style.WellBox) { Size = Size },
        Style.Bold($"Lv.{level}", 22, Palette.Gold).At(-202, 0),
        Style.Body(desc, size: 21, width: 392, height: 44, align: EAlign.Start).At(44, 0));
}
