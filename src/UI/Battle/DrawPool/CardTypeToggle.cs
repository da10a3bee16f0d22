/*
 * Puts a bullet type's emblem, name and card count on a tab of the given group, and reports the
 * type to its owner through onChosen.
 */
namespace Sumfire.UI;

/// <summary>The tab of one bullet type, with the number of its cards.</summary>
public sealed class CardTypeToggle : Toggle
{
    private readonly Text _CntText = Style.Bold(size: 28, width: 44);

    public CardTypeToggle(EBulletType type, ToggleGroup group, Action<EBulletType> onChosen)
        : base(Plate(CardArt.ColorOf(type)), Plate(Palette.Ground))
    {
        group.Add(this);
        var name = Style.Bold(BulletTypeToName.ByType(type), 24);
        Add(new Row(spacing: 4) { Style.Picture(CardArt.Emblem(type), 44), name, _CntText });
        Changed += isOn =>
        {
            Sounds.PlayToggled(isOn);
            onChosen(type);
        };
    }

    public void SetCnt(int cnt) => _CntText.Content = $"{cnt}";

    /// <summary>
    /// Both plates of the toggle come from here and differ only in fill, so the tab keeps its size
    /// and shape when it switches.
    /// </summary>
    private static Box Plate(SKColor fill) => new Box(Style.RaisedBox with { Fill = fill }).Sized(186, 64);
}
