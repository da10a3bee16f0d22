namespace Sumfire.UI;

/// <summary>Tells how a locked equipment card of the collection is unlocked.</summary>
public sealed class HowToUnlockPanel : BasePanel<HowToUnlockPanel.Param>
{
    private readonly Text _HowToUnlockText = Style.Body(size: 26, width: 408);

    public HowToUnlockPanel() => Add(new Dialog(width: 520, "解锁条件", Close)
    {
        Style.Picture(PropArt.Lock, 110),
        Style.Inset(_HowToUnlockText),
    });

    protected override void OnOpen(Param param) => _HowToUnlockText.Content = GameMgr.GetHowToUnlockStr(param.EquipCfgId);

    public sealed record Param(int EquipCfgId);
}
