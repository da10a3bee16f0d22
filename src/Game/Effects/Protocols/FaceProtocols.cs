namespace Sumfire.Game.Effects;

/// <summary>Cards that fire at a random column are drawn before all others.</summary>
public sealed class RandomColumnFaceAllwaysOnDrawPoolTopProtocol : Protocol<ProtocolCfg>
{
    public override EProtocolType ProtocolType => EProtocolType.RandomColumnFaceAllwaysOnDrawPoolTop;
    public override ReadOnlySpan<ETiming> GetTimingList() => [ETiming.FaceOrderCardBag];

    public override void Run(GameEngine engine, EquipContext ctx)
    {
        var guids = engine.CardOptionMgr.DrawCardPool
            .Where(card => card.GetFaceType() == EFaceType.RandomColumn)
            .Select(card => card.Guid)
            .ToList();
        CardOptionManager.Shuffle(engine.Sources.Random, guids);
        engine.CardOptionMgr.TopCardList = guids;
    }
}

/// <summary>Sets how often a card with the misfire face fails to fire.</summary>
public sealed class MisfireFaceAddRateProtocol : Protocol<MisfireFaceAddRateProtocolCfg>
{
    public override EProtocolType ProtocolType => EProtocolType.MisfireFaceAddRate;
    public override ReadOnlySpan<ETiming> GetTimingList() => [ETiming.FaceCalculateNoFireRate];
    public override string GetDynamicDesc(GameEngine? engine) => Describe(Cfg.FinalRate);
    public override void Run(GameEngine engine, EquipContext ctx) => ctx.FaceNoFirePrecent = Cfg.FinalRate;
}

/// <summary>Sets how often a card with the removal face is lost after its shot.</summary>
public sealed class RemoveFaceAddRateProtocol : Protocol<RemoveFaceAddRateProtocolCfg>
{
    public override EProtocolType ProtocolType => EProtocolType.RemoveFaceAddRate;
    public override ReadOnlySpan<ETiming> GetTimingList() => [ETiming.FaceCalculateRemoveRate];
    public override string GetDynamicDesc(GameEngine? engine) => Describe(Cfg.FinalRate);
    public override void Run(GameEngine engine, EquipContext ctx) => ctx.FaceReomvePrecent = Cfg.FinalRate;
}
