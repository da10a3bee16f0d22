/*
 * Passes the record's card count to the engine, which adds the cards; the inherited UseItem then
 * reports success without looking at a result.
 */
namespace Sumfire.Game.Effects;

/// <summary>Adds random cards to the bag.</summary>
public sealed class AddRandomCardInBagItem : ChangeItem<AddRandomCardInBagItemCfg>
{
    public override EItemType ItemType => EItemType.AddRandomCardInBag;
    public override string GetDynamicDesc(GameEngine? engine) => Describe(Cfg.CardCnt);
    protected override void Apply(GameEngine engine, UseItemContext ctx) => engine.AddRandomCards(Cfg.CardCnt);
}
