/*
 * Puts the draw pool's random-column cards on the engine's top-card list when the card bag is
 * ordered.
 */
namespace Sumfire.Game.Effects;

/// <summary>Cards that fire at a random column are drawn before all others.</summary>
public sealed class RandomColumnFaceAllwaysOnDrawPoolTopProtocol : Protocol<ProtocolCfg>
{
    public override EProtocolType ProtocolType => EProtocolType.RandomColumnFaceAllwaysOnDrawPoolTop;
    public override IReadOnlyList<ETiming> GetTimingList() => [ETiming.FaceOrderCardBag];

    public override void Run(GameEngine engine, EquipContext ctx)
    {
        // Copied to a list first because the shuffle works in place; the pool itself keeps its
        // order.
        var guids = engine.CardOptionMgr.DrawCardPool
            .Where(card => card.GetFaceType() == EFaceType.RandomColumn)
            .Select(card => card.Guid)
            .ToList();
        CardOptionManager.Shuffle(engine.Sources.Random, guids);
        // Replaces the whole list, which is empty when no card has that face.
        engine.CardOptionMgr.TopCardList = guids;
    }
}
