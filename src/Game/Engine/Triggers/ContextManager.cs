namespace Sumfire.Game.Engine;

/// <summary>Holds the pools of reusable trigger contexts.</summary>
public sealed class ContextManager
{
    public EquipContextPool EquipContextPool { get; } = new(new EquipContextPooledPolicy());
}

/// <summary>Keeps a few spent contexts, wiped clean, for whoever would rather not allocate one.</summary>
public sealed class EquipContextPool(EquipContextPooledPolicy policy)
{
    private const int Capacity = 20;

    private readonly Stack<EquipContext> mSpare = new();

    public EquipContext Get() => mSpare.TryPop(out var ctx) ? ctx : policy.Create();

    public void Return(EquipContext ctx)
    {
        policy.Return(ctx);
        if (mSpare.Count < Capacity)
        {
            mSpare.Push(ctx);
        }
    }
}

/// <summary>How the pool makes a context, and how it wipes one that comes back.</summary>
public sealed class EquipContextPooledPolicy
{
    public EquipContext Create() => new();

    public void Return(EquipContext ctx) => ctx.Reset();
}
