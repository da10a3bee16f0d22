namespace Sumfire.UI;

/// <summary>The abilities that the run has raised.</summary>
public sealed class AbilityContentView : Row
{
    public AbilityContentView() => this.With(CurRun.AbilityMgr.List
        .Where(ability => ability.Level > 0)
        .Select(ability => new AbilityView().Set(view => view.SetData(ability))));
}

/// <summary>An ability's icon with its level.</summary>
public class AbilityView : Node
{
    private readonly Image _IconImage;
    private readonly Text _LevelText;

    public AbilityView(float size = 88) => this.Sized(size, size).With(
        _IconImage = Style.Picture(null, size),
        _LevelText = Style.Bold(size: 8 + size / 8, color: Palette.Gold).At(0, -size / 2));

    public void SetData(AbilityBase ability)
    {
        _IconImage.Sprite = Icons.Plate(ability.Cfg.IconName);
        _LevelText.Content = $"Lv.{ability.Level}";
    }
}

/// <summary>An ability as one icon of a crowded row.</summary>
public sealed class RstAbilityView() : AbilityView(size: 35);
