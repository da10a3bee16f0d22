namespace Sumfire.Game.Effects;

/// <summary>Acts on each card that is placed into a slot.</summary>
public abstract class PlacedCardEquip<TCfg> : Equip<TCfg> where TCfg : EquipCfg
{
    public sealed override ReadOnlySpan<ETiming> GetTimingList() => [ETiming.AfterPlayingCard];
    public override bool IsTrigger(GameEngine engine, EquipContext ctx) => ctx.Card is { } card && Accepts(engine, card);

    protected virtual bool Accepts(GameEngine engine, Card card) => true;
}

/// <summary>Gives a placed card one point for every full step of some amount in the run.</summary>
public abstract class ScalingEquip<TCfg> : PlacedCardEquip<TCfg> where TCfg : EquipCfg
{
    protected abstract int Step { get; }

    public sealed override bool IsTrigger(GameEngine engine, EquipContext ctx) =>
        base.IsTrigger(engine, ctx) && Amount(engine) >= Step;

    public override void Run(GameEngine engine, EquipContext ctx) => AddAtk(engine, ctx.Card, Bonus(engine));
    public override string GetDynamicDesc(GameEngine? engine) => Describe(Step);

    protected abstract int Amount(GameEngine engine);

    /// <summary>The points that a card would get now; none outside a run.</summary>
    protected int Bonus(GameEngine? engine) => engine is null ? 0 : Math.Max(Steps(Amount(engine), Step), 0);

    protected object BonusOrUnknown(GameEngine? engine) => engine is null ? DefString.WeiZhi : Bonus(engine);
}

/// <summary>Keeps a change to the run in force from its arrival until it leaves.</summary>
public abstract class WhileOwnedEquip<TCfg> : Equip<TCfg> where TCfg : EquipCfg
{
    public override ReadOnlySpan<ETiming> GetTimingList() => [ETiming.AddEquip, ETiming.RemoveEquip];

    public override bool IsTrigger(GameEngine engine, EquipContext ctx) => ctx.Timing switch
    {
        ETiming.AddEquip => ctx.AddEquipGuidList.Contains(Guid),
        ETiming.RemoveEquip => ctx.RemoveEquipGuid == Guid,
        _ => false,
    };

    public override void Run(GameEngine engine, EquipContext ctx) => Apply(engine, ctx.Timing == ETiming.AddEquip ? 1 : -1);

    /// <summary>Makes the change when the sign is 1 and undoes it when the sign is −1.</summary>
    protected abstract void Apply(GameEngine engine, int sign);
}
