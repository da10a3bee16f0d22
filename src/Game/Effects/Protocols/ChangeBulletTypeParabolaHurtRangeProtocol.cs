/*
 * Only sets a flag on the damage event to allow the splash; no damage is dealt here.
 */
namespace Sumfire.Game.Effects;

/// <summary>A parabola shot's surplus damage splashes onto the neighbouring monsters.</summary>
public sealed class ChangeBulletTypeParabolaHurtRangeProtocol : Protocol<ProtocolCfg>
{
    public override EProtocolType ProtocolType => EProtocolType.ChangeBulletTypeParabolaHurtRange;
    public override IReadOnlyList<ETiming> GetTimingList() => [ETiming.CalculateHurt];
    /// <summary>
    /// Without a card the comparison is with null, which is false, so nothing is triggered.
    /// </summary>
    public override bool IsTrigger(GameEngine engine, EquipContext ctx) => ctx.Card?.Bullet.Type == EBulletType.Parabola;
    public override void Run(GameEngine engine, EquipContext ctx) => ctx.IsBulletTypeParabolaHurtRange = true;
}
