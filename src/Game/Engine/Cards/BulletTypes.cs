namespace Sumfire.Game.Engine;

/// <summary>The bullet types that a card can have, in the order in which they are counted and shown.</summary>
public static class BulletTypes
{
    public static readonly IReadOnlyList<EBulletType> All = [EBulletType.StraightLine, EBulletType.Parabola, EBulletType.Laser];
}
