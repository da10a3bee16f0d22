namespace Sumfire.Game.Effects;

/// <summary>Becomes a copy of another owned card at the start of every fight.</summary>
public abstract class TransformEquip : Equip<EquipCfg>
{
    /// <summary>The copy. It shares this card's identity, so it sees this card's arrival and removal as its own.</summary>
    public Equip? TransformedEquip { get; set; }

    private ETiming[] mTimings = [ETiming.TransformEquip];

    // Asked at every moment of a fight, so made anew only when the copy listens to other moments than it did.
    public sealed override ReadOnlySpan<ETiming> GetTimingList()
    {
        var copied = TransformedEquip is { } copy ? copy.GetTimingList() : [];
        if (!mTimings.AsSpan(1).SequenceEqual(copied))
        {
            mTimings = [ETiming.TransformEquip, .. copied];
        }

        return mTimings;
    }

    public sealed override int GetSellPrice() => TransformedEquip?.GetSellPrice() ?? base.GetSellPrice();

    public sealed override bool IsTrigger(GameEngine engine, EquipContext ctx) =>
        ctx.Timing == ETiming.TransformEquip || (TransformedEquip?.RespondsTo(engine, ctx) ?? false);

    public sealed override void Run(GameEngine engine, EquipContext ctx)
    {
        if (ctx.Timing == ETiming.TransformEquip)
        {
            DropCopy(engine);
            TakeCopy(engine);
            engine.Enqueue(new EquipCardTransformGameCommand(Guid));
        }
        else if (TransformedEquip is { } copy)
        {
            var asked = ctx.ReadyRemoveEquipGuidList.Count;
            copy.Run(engine, ctx);
            // A copy that comes to its end asks for its own removal, and by the shared identity it would take this card
            // along. The spent copy stays until the next fight replaces it.
            ctx.ReadyRemoveEquipGuidList.RemoveRange(asked, ctx.ReadyRemoveEquipGuidList.Count - asked);
        }
    }

    protected static bool CanBeCopied(Equip equip) =>
        equip.HasCfg && !equip.Cfg.EquipGroupTagList.Contains(EEquipGroupTag.Transform);

    protected abstract Equip? PickTarget(GameEngine engine);

    protected sealed override void OnCloned() => TransformedEquip = null;

    private void DropCopy(GameEngine engine)
    {
        if (TransformedEquip is not null)
        {
            engine.EquipMgr.Run(engine, new EquipContext { Timing = ETiming.RemoveEquip, RemoveEquipGuid = Guid });
            TransformedEquip = null;
        }
    }

    private void TakeCopy(GameEngine engine)
    {
        if (PickTarget(engine) is { } target)
        {
            TransformedEquip = target.Clone(engine.Sources);
            TransformedEquip.Guid = Guid;
            engine.EquipMgr.Run(engine, new EquipContext { Timing = ETiming.AddEquip, AddEquipGuidList = [Guid] });
        }
    }
}

/// <summary>Copies a random owned card.</summary>
public sealed class TransformToOtherEquipCardEquip : TransformEquip
{
    public override EEquipType EquipType => EEquipType.TransformToOtherEquipCard;

    protected override Equip? PickTarget(GameEngine engine)
    {
        var targets = engine.EquipMgr.EquipList.FindAll(CanBeCopied);
        return targets.Count == 0 ? null : targets[engine.Sources.Random.Next(targets.Count)];
    }
}

/// <summary>Copies the card that was gained last.</summary>
public sealed class TransformToLastGetEquipCardEquip : TransformEquip
{
    public override EEquipType EquipType => EEquipType.TransformToLastGetEquipCard;

    protected override Equip? PickTarget(GameEngine engine) =>
        engine.EquipMgr.EquipList is [.., var last] && CanBeCopied(last) ? last : null;
}
