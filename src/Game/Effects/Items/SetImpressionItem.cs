/*
 * Has the base class visit each picked card, where FiletAbility comes first and the record's chip
 * is then set on the card as that call leaves it.
 */
namespace Sumfire.Game.Effects;

/// <summary>Sets a chip into the picked cards.</summary>
public sealed class SetImpressionItem : ImpressionItem
{
    public override EItemType ItemType => EItemType.SetImpression;

    public override string GetDynamicDesc(GameEngine? engine) =>
        Describe(Cfg.TargetCardCnt, ImpressionTypeToName.ByType(Cfg.EImpressionType));

    protected override void Change(GameEngine engine, Card card)
    {
        engine.FiletAbility(card);
        card.SetImpressionType(engine, Cfg.EImpressionType);
    }
}
