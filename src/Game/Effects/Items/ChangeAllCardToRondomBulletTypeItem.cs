/*
 * Rolls one bullet type and applies it to each card listed in the context.
 */
namespace Sumfire.Game.Effects;

/// <summary>Gives all the cards shown the same random bullet type.</summary>
public sealed class ChangeAllCardToRondomBulletTypeItem : ChangeItem<ItemCfg>
{
    public override EItemType ItemType => EItemType.ChangeAllCardToRondomBulletType;

    protected override void Apply(GameEngine engine, UseItemContext ctx)
    {
        // Rolled outside the lambda so that the cards share one type; Next excludes its bound, so
        // Max itself is never drawn.
        var type = (EBulletType)engine.Sources.Random.Next((int)EBulletType.Max);
        engine.ChangeCards(ctx.ChangeCardGuidList, card =>
        {
            card.Bullet.ChangeType(type);
            engine.FiletAbility(card);
        });
    }
}
