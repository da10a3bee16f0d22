/*
 * Has the engine even out monster hit points before play, provided some enemy is alive, and passes
 * the Guid that ProtocolManager.Add assigned when the protocol joined the run.
 */
namespace Sumfire.Game.Effects;

/// <summary>The first wave's monsters share their hit points evenly.</summary>
public sealed class MonsterEqualHpProtocol : Protocol<ProtocolCfg>
{
    public override EProtocolType ProtocolType => EProtocolType.MonsterEqualHp;
    public override IReadOnlyList<ETiming> GetTimingList() => [ETiming.BeforePlay];
    public override bool IsTrigger(GameEngine engine, EquipContext ctx) => !engine.MapMgr.IsAllEnemyDead();
    public override void Run(GameEngine engine, EquipContext ctx) => engine.EvenOutMonsterHp(Guid);
}
