/*
 * Lists an ability's levels in one section, a cell for each description in its config. The panel
 * passes the id and a level counted from 1, and the cell looks the config up again for its text.
 * An unknown id leaves the panel with the blank heading that the base class set.
 */
namespace Sumfire.UI;

/// <summary>What an ability gives at each of its levels.</summary>
public sealed class TipsForAbilityPanel : TipsPanel<TipsForAbilityPanel.Param>
{
    protected override void Refresh(Param param)
    {
        if (Cfgs.GetAbilityCfg(param.AbilityCfgId) is { } cfg)
        {
            ShowHead(cfg.Name, Icons.Plate(cfg.IconName));
            var levels = Enumerable.Range(1, cfg.LevelDescs().Count())
                .Select(level => new AbilityAndLevelCell().Set(cell => cell.SetData(cfg.Id, level)));
            AddSection(new Column(spacing: 6).With(levels));
        }
    }

    public sealed record Param(int AbilityCfgId);
}

/// <summary>One level of an ability.</summary>
public sealed class AbilityAndLevelCell : Node
{
    private readonly Text _LvevlText;
    private readonly Text _EffectDescText;

    public AbilityAndLevelCell() => this.Sized(496, 52).With(
        new Box(Style.WellBox) { Size = Size },
        _LvevlText = Style.Bold(size: 22, color: Palette.Gold).At(-202, 0),
        _EffectDescText = Style.Body(size: 21, width: 392, height: 44, align: EAlign.Start).At(44, 0));

    public void SetData(int abilityId, int level)
    {
        if (Cfgs.GetAbilityCfg(abilityId) is { } cfg)
        {
            _LvevlText.Content = $"Lv.{level}";
            // Takes the level-th description: of three, level 2 gives the second. A level past the
            // end gives the last one, and level 0 or an empty list gives an empty text.
            _EffectDescText.Content = cfg.LevelDescs().Take(level).LastOrDefault("");
        }
    }
}
