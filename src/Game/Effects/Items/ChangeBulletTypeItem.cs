/*
 * Supplies the step that the base class runs for each picked card: the bullet takes the record's
 * type first, so FiletAbility sees the card with its new type.
 */
namespace Sumfire.Game.Effects;

/// <summary>Gives the picked cards one bullet type.</summary>
public sealed class ChangeBulletTypeItem : CardChangeItem<ChangeBulletTypeItemCfg>
{
    public override EItemType ItemType => EItemType.ChangeBulletType;

    public override string GetDynamicDesc(GameEngine? engine) =>
        Describe(Cfg.TargetCardCnt, BulletTypeToName.ByType(Cfg.TargetBulletType));

    protected override void Change(GameEngine engine, Card card)
    {
        card.Bullet.ChangeType(Cfg.TargetBulletType);
        engine.FiletAbility(card);
    }
}
