/*
 * Only sets a flag on the damage event to let the surplus carry on; no damage is dealt here.
 */
namespace Sumfire.Game.Effects;

/// <summary>A straight shot's surplus damage carries on down the column.</summary>
public sealed class ChangeBulletTypeStraightLineHurtRangeProtocol : Protocol<ProtocolCfg>
{
    public override EProtocolType ProtocolType => EProtocolType.ChangeBulletTypeStraightLineHurtRange;
    public override IReadOnlyList<ETiming> GetTimingList() => [ETiming.CalculateHurt];
    /// <summary>
    /// Without a card the comparison is with null, which is false, so nothing is triggered.
    /// </summary>
    public override bool IsTrigger(GameEngine engine, EquipContext ctx) => ctx.Card?.Bullet.Type == EBulletType.StraightLine;
    public override void Run(GameEngine engine, EquipContext ctx) => ctx.IsBulletTypeStraightLineHurtRange = true;
}
