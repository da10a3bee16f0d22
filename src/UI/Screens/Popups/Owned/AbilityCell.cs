/*
 * Shows one ability as a pressable row, gold and in colour once raised, grey and dim at level 0.
 * Of builds a filled cell from a run's ability, and SetData can fill it again. The id is kept for
 * the tap, which opens the panel of all levels.
 */
namespace Sumfire.UI;

/// <summary>An ability with its level and what that level gives. A tap shows all its levels.</summary>
public sealed class AbilityCell : SoundButton
{
    private readonly Image _IconImage = Style.Picture(null, 82);
    private readonly Text _NameText = Style.Bold(size: 26, width: 280, align: EAlign.Start);
    private readonly Text _LvevlText = Style.Bold(size: 20);
    private readonly Text _EffectDescText = Style.Body(size: 21, width: 400, height: 40, align: EAlign.Start);
    private int mAbilityId;

    public AbilityCell()
    {
        Clicked += OnBtnClicked;
        // Sized runs before the arguments of With, so the box gets the new size.
        this.Sized(526, 104).With(
            new Box(Style.WellBox) { Size = Size },
            _IconImage.At(-210, 0),
            _NameText.At(-12, 22),
            Style.Badge(_LvevlText).Sized(84, 36).At(208, 23),
            _EffectDescText.At(48, -21));
    }

    public static AbilityCell Of(AbilityBase ability) => new AbilityCell().Set(cell => cell.SetData(ability.Id, ability.Level));

    public void SetData(int abilityId, int level)
    {
        mAbilityId = abilityId;
        if (Cfgs.GetAbilityCfg(abilityId) is not { } cfg)
        {
            // Without a config the cell keeps its earlier look, though the new id is already
            // stored.
            return;
        }

        var isRaised = level > 0;
        _IconImage.Sprite = Icons.Plate(cfg.IconName);
        _IconImage.IsGray = !isRaised;
        _NameText.Content = cfg.Name;
        _LvevlText.Content = $"Lv.{level}";
        _LvevlText.Color = isRaised ? Palette.Gold : Palette.DimText;
        // Level 2 takes two descriptions and shows the second. Level 0 takes none and falls back
        // to ZanWu, and a level past the end shows the last.
        _EffectDescText.Content = cfg.LevelDescs().Take(level).LastOrDefault(DefString.ZanWu);
        _EffectDescText.Color = isRaised ? SKColors.White : Palette.DimText;
    }

    private void OnBtnClicked() => UIMgr.Open<TipsForAbilityPanel>(new TipsForAbilityPanel.Param(mAbilityId));
}
