namespace Sumfire.Game.Effects;

/// <summary>A pattern on a card that changes its attack for as long as it is there, at a price.</summary>
public abstract class Face
{
    public abstract EFaceType GetFaceType();

    public abstract ReadOnlySpan<ETiming> GetTimingList();

    public bool IsTrigger(GameEngine engine, FaceContext ctx) =>
        GetTimingList().Contains(ctx.Timing) && ctx.Card.Face?.GetFaceType() == GetFaceType();

    public void Run(GameEngine engine, FaceContext ctx)
    {
        if (!IsTrigger(engine, ctx))
        {
            return;
        }

        if (ctx.Timing == ETiming.SetFace)
        {
            ctx.Card.Bullet.AddAtk(Modifier(engine));
        }
        else if (ctx.Timing == ETiming.EliminatAnswerCard)
        {
            OnFire(engine, ctx);
        }
    }

    public void Clean(GameEngine engine, FaceContext ctx, EAtkEffectRange range) =>
        ctx.Card.Bullet.CleanAtkBySource(EAtkSource.Face, range);

    /// <summary>What the face does to the attack of its card.</summary>
    protected abstract AtkWithSource Modifier(GameEngine engine);

    /// <summary>The twist, just before the card's shot.</summary>
    protected virtual void OnFire(GameEngine engine, FaceContext ctx)
    {
    }

    protected static AtkWithSource Multiplier(int offset) =>
        new() { AtkMultiplyOffset = offset, Source = EAtkSource.Face, EffectRange = EAtkEffectRange.AddOrRemove };

    /// <summary>The rates of the faces as the protocols leave them; equipment has no say in them.</summary>
    protected static EquipContext Rates(GameEngine engine, ETiming timing)
    {
        var ctx = new EquipContext { Timing = timing };
        engine.ProtocolMgr.Run(engine, ctx);
        return ctx;
    }

    protected static int RollPercent(GameEngine engine) => engine.Sources.Random.Next(100);
}
