/*
 * Gets one wildcard from the card option manager and hands it to the engine as a new card.
 */
namespace Sumfire.Game.Effects;

/// <summary>Adds a wildcard to the bag.</summary>
public sealed class AddXCardInBagItem : ChangeItem<ItemCfg>
{
    public override EItemType ItemType => EItemType.AddXCardInBag;

    protected override void Apply(GameEngine engine, UseItemContext ctx) =>
        engine.AddNewCards(engine.CardOptionMgr.GetXCard(engine));
}
