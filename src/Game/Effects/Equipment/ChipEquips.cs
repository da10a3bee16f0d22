/*
 * Raises a value of one kind of chip in two ways: chips already in the bag are adjusted through
 * CardOptionManager when the equipment arrives or leaves, and a chip being set is raised through
 * the EquipContext. ChipCountEquip routes each timing to the right path, and its subclasses supply
 * only the amount, the context field and the manager call. The last class stands apart and rewards
 * a card at the Recycle timing.
 */
namespace Sumfire.Game.Effects;

/// <summary>Strengthens one kind of chip: those already in the bag, and those set while it is owned.</summary>
public abstract class ChipCountEquip<TCfg> : WhileOwnedEquip<TCfg> where TCfg : EquipCfg
{
    /// <summary>
    /// Null until first asked for. The content depends on neither Cfg nor any state, so it never
    /// has to be rebuilt.
    /// </summary>
    private ETiming[]? mTimings;

    /// <summary>
    /// Read again on removal, so it must not change while the equipment is owned: a Count of 2
    /// gives the bag +2 on arrival and −2 on leaving, which cancel out.
    /// </summary>
    protected abstract int Count { get; }

    // Asked at every moment of a fight, so made once.
    public sealed override ReadOnlySpan<ETiming> GetTimingList() => mTimings ??= [.. base.GetTimingList(), ETiming.SetImpression];
    public sealed override string GetDynamicDesc(GameEngine? engine) => Describe(Count);

    /// <summary>
    /// SetImpression has to be let through here because the base accepts only the arrival or
    /// departure of this very equipment.
    /// </summary>
    public sealed override bool IsTrigger(GameEngine engine, EquipContext ctx) =>
        ctx.Timing == ETiming.SetImpression || base.IsTrigger(engine, ctx);

    public sealed override void Run(GameEngine engine, EquipContext ctx)
    {
        // Must be split off before base.Run, which takes every timing other than AddEquip as a
        // removal and would lower the chips in the bag.
        if (ctx.Timing == ETiming.SetImpression)
        {
            RaiseNewChip(ctx);
        }
        else
        {
            base.Run(engine, ctx);
        }
    }

    protected sealed override void Apply(GameEngine engine, int sign) => AdjustChips(engine.CardOptionMgr, sign * Count);

    /// <summary>
    /// Implementations write to the context only; the chips in the bag are left to AdjustChips.
    /// </summary>
    protected abstract void RaiseNewChip(EquipContext ctx);

    /// <summary>
    /// The offset is signed: positive when the equipment arrives, negative when it leaves.
    /// </summary>
    protected abstract void AdjustChips(CardOptionManager bag, int offset);
}

/// <summary>Recycle chips bring their card back more often.</summary>
public sealed class RecycleImpressionAddRecycleCntEquip : ChipCountEquip<RecycleImpressionAddRecycleCntEquipCfg>
{
    public override EEquipType EquipType => EEquipType.RecycleImpressionAddRecycleCnt;
    protected override int Count => Cfg.AddRecycleCnt;
    /// <summary>
    /// Adds to the field instead of setting it, so amounts written earlier to the same context are
    /// kept.
    /// </summary>
    protected override void RaiseNewChip(EquipContext ctx) => ctx.CardRecycleImpression += Count;
    protected override void AdjustChips(CardOptionManager bag, int offset) => bag.AddRecycleImpressionAddRecycleCnt(offset);
}

/// <summary>Gold chips pay more.</summary>
public sealed class AddGoldImpressionAddGoldCntEquip : ChipCountEquip<AddGoldImpressionAddGoldCntEquipCfg>
{
    public override EEquipType EquipType => EEquipType.AddGoldImpressionAddGoldCnt;
    protected override int Count => Cfg.AddGoldCnt;
    protected override void RaiseNewChip(EquipContext ctx) => ctx.AddGoldImpression += Count;
    protected override void AdjustChips(CardOptionManager bag, int offset) => bag.AddAddGoldImpressionAddGoldCnt(offset);
}

/// <summary>Chips that lend attack to other cards lend more.</summary>
public sealed class ToOtherCardAddAtkImpressionAddAtkCntEquip : ChipCountEquip<ToOtherCardAddAtkImpressionAddAtkCntEquipCfg>
{
    public override EEquipType EquipType => EEquipType.ToOtherCardAddAtkImpressionAddAtkCnt;
    protected override int Count => Cfg.AddAtkCnt;
    protected override void RaiseNewChip(EquipContext ctx) => ctx.ToAtkImpression += Count;
    protected override void AdjustChips(CardOptionManager bag, int offset) => bag.AddToOtherCardAddAtkImpressionAddAtkCnt(offset);
}

/// <summary>Transfer chips pass attack on more often.</summary>
public sealed class TransferAtkImpressionAddTransferCntEquip : ChipCountEquip<TransferAtkImpressionAddTransferCntEquipCfg>
{
    public override EEquipType EquipType => EEquipType.TransferAtkImpressionAddTransferCnt;
    protected override int Count => Cfg.AddTransferCnt;
    protected override void RaiseNewChip(EquipContext ctx) => ctx.AddTransferCntImpression += Count;
    protected override void AdjustChips(CardOptionManager bag, int offset) => bag.AddTransferAtkImpressionTransferCnt(offset);
}

/// <summary>A card that its chip brings back gains attack for good.</summary>
public sealed class AddAtkWhenRecycleEquip : Equip<AddAtkWhenRecycleEquipCfg>
{
    public override EEquipType EquipType => EEquipType.AddAtkWhenRecycle;
    public override ReadOnlySpan<ETiming> GetTimingList() => [ETiming.Recycle];
    public override string GetDynamicDesc(GameEngine? engine) => Describe(Cfg.AddAtkCnt);

    public override void Run(GameEngine engine, EquipContext ctx)
    {
        // The chip is checked here and not in IsTrigger, so Run may be called and do nothing. A
        // null card gives a null type and fails the test.
        if (ctx.Card?.GetImpressionType() == EImpressionType.Recycle)
        {
            // Passes Forever explicitly, where the equipment for placed cards leaves the range at
            // its default.
            AddAtk(engine, ctx.Card, Cfg.AddAtkCnt, EAtkEffectRange.Forever);
        }
    }
}
