/*
 * Supplies the change that the base class has the engine make to each picked card; the record's
 * count only fills the description here.
 */
namespace Sumfire.Game.Effects;

/// <summary>Turns the picked cards into wildcards.</summary>
public sealed class ChangeCardToXCardItem : CardChangeItem<ChangeCardToXCardItemCfg>
{
    public override EItemType ItemType => EItemType.ChangeCardToXCard;
    public override string GetDynamicDesc(GameEngine? engine) => Describe(Cfg.TargetCardCnt);
    protected override void Change(GameEngine engine, Card card) => card.ToXCard();
}
