namespace Sumfire.UI;

/// <summary>The abilities that the run has raised.</summary>
public sealed class AbilityContentView : Row
{
    public AbilityContentView() => this.With(CurRun.AbilityMgr.List
        .Where(ability => ability.Level > 0)
        .Select(ability => new AbilityView(ability, size: 88)));
}

/// <summary>An ability's icon with its level.</summary>
public sealed class AbilityView : Node
{
    public AbilityView(AbilityBase ability, float size) => this.Sized(size, size).With(
        Style.Picture(Icons.Plate(ability.Cfg.IconName), size),
        Style.Bold($"Lv.{ability.Level}", 8 + size / 8, Palette.Gold).At(0, -size / 2));
}
