namespace Sumfire.Game.Effects;

/// <summary>Raises or lowers the numbers of the picked cards, within the range of card numbers.</summary>
public sealed class ChangeCardNumOffsetItem : CardChangeItem<ChangeCardNumOffsetItemCfg>
{
    public override EItemType ItemType => EItemType.ChangeCardNumOffset;
    public override string GetDynamicDesc(GameEngine? engine) => Describe(Cfg.TargetCardCnt, Math.Abs(Cfg.CardNumOffset));

    protected override void Change(GameEngine engine, Card card) =>
        card.Num = Math.Clamp(card.Num + Cfg.CardNumOffset, CardOptionManager.MinValue, CardOptionManager.MaxValue);
}
