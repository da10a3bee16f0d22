/*
 * Shows the rule of the streak as fixed text, built once in the constructor, above a list of
 * abilities that OnOpen refills from the run at each opening.
 */
namespace Sumfire.UI;

/// <summary>Explains the continuous-shooting streak, with the abilities that improve it.</summary>
public sealed class ContinuousShootingDescPanel : BasePanel
{
    private readonly Column _Content = new(spacing: 14);

    public ContinuousShootingDescPanel()
    {
        // Only the first line break splits the text: what precedes it is the heading, and the rest
        // keeps its own breaks. The text needs at least one break, because lines[1] is read below.
        var lines = DefString.GameMechanismPanelDesc.Split('\n', 2);
        Add(new Dialog(width: 590, title: "连发", Close)
        {
            new Frame(
                Style.WellBox,
                new Column(spacing: 14, crossAlign: EAlign.Start)
                {
                    new Row(spacing: 8) { Style.Icon("flame", 34).Tinted(Palette.Gold), Style.Bold(lines[0], 26, Palette.Gold) },
                    new Text(Style.BodyText with { Align = EAlign.Start, LineHeight = 1.6f }, lines[1]).Sized(478, 0),
                },
                new Vector2(24)),
            _Content,
        });
    }

    public override void OnOpen(object? param) => _Content.Refill(CurRun.AbilityMgr.List
        .Where(ability => ability.Cfg.Type
            is EAbilityType.ContinuousShooting_AddAtkCntAbility or EAbilityType.ContinuousShooting_AddTargetCntAbility)
        .Select(AbilityCell.Of));
}
