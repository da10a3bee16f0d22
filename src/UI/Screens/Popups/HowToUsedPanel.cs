/*
 * Shows the name of the card it was opened for, between a picture and advice that are the same for
 * every card.
 */
namespace Sumfire.UI;

/// <summary>Tells how an unlocked equipment card gets into the collection.</summary>
public sealed class HowToUsedPanel : BasePanel<HowToUsedPanel.Param>
{
    private readonly Text _NameText = Style.Bold(size: 32, color: Palette.Gold, width: 408);

    public HowToUsedPanel() => Add(new Dialog(width: 520, "尚未收集", Close)
    {
        Style.Picture(ItemArt.EquipBack, 170),
        _NameText,
        Style.Inset(Style.Body("已解锁。在商店买下它，\n或从牌包中选出它，即可收入图鉴", width: 408)),
    });

    /// <summary>
    /// An id without a config leaves the name blank instead of failing.
    /// </summary>
    protected override void OnOpen(Param param) => _NameText.Content = Cfgs.GetEquipCfg(param.EquipCfgId)?.Name ?? "";

    public sealed record Param(int EquipCfgId);
}
