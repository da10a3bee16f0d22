namespace Sumfire.Game.Effects;

/// <summary>Whether a protocol has uses left in this fight; the values are those of its light.</summary>
public enum EProtocolState
{
    Disable = -1,
    Able = 1,
}

/// <summary>What the protocol bar shows of a protocol that can be used up within a fight.</summary>
public interface ILimitedProtocol
{
    EProtocolState State { get; }
}

/// <summary>A protocol that acts a limited number of times in each fight.</summary>
public abstract class LimitedProtocol<TCfg> : Protocol<TCfg>, ILimitedProtocol where TCfg : ProtocolCfg
{
    private ETiming[]? mTimings;

    public EProtocolState State { get; set; } = EProtocolState.Able;

    protected abstract ETiming UseTiming { get; }

    protected abstract bool HasUsesLeft { get; }

    // Asked at every moment of a fight, so made once; the moment of use is the same for every protocol of a kind.
    public override ReadOnlySpan<ETiming> GetTimingList() => mTimings ??= [UseTiming, ETiming.BeforePlay];

    public override bool IsTrigger(GameEngine engine, EquipContext ctx) => ctx.Timing == ETiming.BeforePlay || HasUsesLeft;

    public override void Run(GameEngine engine, EquipContext ctx)
    {
        if (ctx.Timing == ETiming.BeforePlay)
        {
            Reset(engine);
        }
        else
        {
            Use(engine, ctx);
        }

        State = HasUsesLeft ? EProtocolState.Able : EProtocolState.Disable;
        engine.Enqueue(new UpdateProtocolStateCommand(Id, (int)State));
    }

    protected abstract void Use(GameEngine engine, EquipContext ctx);
}
