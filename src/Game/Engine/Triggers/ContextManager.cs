namespace Sumfire.Game.Engine;

/// <summary>Holds the pools of reusable trigger contexts.</summary>
public sealed class ContextManager
{
    public EquipContextPool EquipContextPool { get; } = new();
}

/// <summary>Keeps a few spent contexts, wiped clean, for whoever would rather not allocate one.</summary>
public sealed class EquipContextPool
{
    private const int Capacity = 20;

    private readonly Stack<EquipContext> mSpare = new();

    public EquipContext Get() => mSpare.TryPop(out var ctx) ? ctx : new EquipContext();

    public void Return(EquipContext ctx)
    {
        ctx.Reset();
        if (mSpare.Count < Capacity)
        {
            mSpare.Push(ctx);
        }
    }
}
