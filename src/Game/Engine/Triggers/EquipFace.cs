namespace Sumfire.Game.Engine;

/// <summary>A sticker: a small stateless effect that sits on an equipment card and acts right after it.</summary>
public abstract class EquipFace
{
    public abstract EEquipFaceType EquipFaceType();

    public abstract ReadOnlySpan<ETiming> GetTimingList();

    /// <summary>The short text shown on the card.</summary>
    public abstract string ShowWords();

    public bool IsTrigger(GameEngine engine, Equip owner, EquipContext ctx) => GetTimingList().Contains(ctx.Timing);

    public virtual void Run(GameEngine engine, Equip owner, EquipContext ctx)
    {
    }

    /// <summary>Called before the sticker is replaced.</summary>
    public virtual void Clean(GameEngine engine)
    {
    }

    /// <summary>What the sticker adds to its card's price: its own price as a shop item.</summary>
    public int Price() => CfgManager.Instance.GetItemCfg(EquipFaceTypeToItemId.ByType(EquipFaceType()))?.Price ?? 0;
}

/// <summary>Every placed card gains attack.</summary>
public sealed class AddAtkEquipFace : EquipFace
{
    public const int ADD_ATK = 2;

    public override EEquipFaceType EquipFaceType() => EEquipFaceType.AddAtk;
    public override ReadOnlySpan<ETiming> GetTimingList() => [ETiming.AfterPlayingCard];
    public override string ShowWords() => $"+{ADD_ATK}";

    public override void Run(GameEngine engine, Equip owner, EquipContext ctx) =>
        engine.EquipAddAtkTo(owner, ctx.Card is { } card ? [card] : [], EquipBonus.Plus(ADD_ATK));
}

/// <summary>Every placed card gains a multiplier.</summary>
public sealed class AddMultiplyAtkEquipFace : EquipFace
{
    public const int ADD_MULTIPLY = 1;

    public override EEquipFaceType EquipFaceType() => EEquipFaceType.AddMultiplyAtk;
    public override ReadOnlySpan<ETiming> GetTimingList() => [ETiming.AfterPlayingCard];
    public override string ShowWords() => $"+{ADD_MULTIPLY}";

    public override void Run(GameEngine engine, Equip owner, EquipContext ctx) =>
        engine.EquipAddAtkTo(owner, ctx.Card is { } card ? [card] : [], EquipBonus.Times(ADD_MULTIPLY));
}

/// <summary>Never acts, but counts as one more equipment slot.</summary>
public sealed class AddEquipSlotEquipFace : EquipFace
{
    public const int ADD_SLOT = 1;

    public override EEquipFaceType EquipFaceType() => EEquipFaceType.AddEquipSlot;
    public override ReadOnlySpan<ETiming> GetTimingList() => [];
    public override string ShowWords() => $"+{ADD_SLOT}";
}

/// <summary>Makes stickers by type.</summary>
public static class EquipFaceFactory
{
    public static EquipFace? Create(EEquipFaceType eType) => eType switch
    {
        EEquipFaceType.None => null,
        EEquipFaceType.AddAtk => new AddAtkEquipFace(),
        EEquipFaceType.AddMultiplyAtk => new AddMultiplyAtkEquipFace(),
        EEquipFaceType.AddEquipSlot => new AddEquipSlotEquipFace(),
        _ => throw new ArgumentOutOfRangeException(nameof(eType)),
    };
}
