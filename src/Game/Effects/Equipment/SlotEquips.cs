/*
 * Strengthens the cards of an answer slot, either as one is placed or once the slot is complete.
 * The two classes built on PlacedCardEquip take their timing from it and act on ctx.Card, the card
 * just placed. The others listen to CalculateEquipSharp and work on ctx.CardList, the cards of the
 * completed slot. IsTrigger, where overridden, decides whether the slot qualifies, and Run then
 * applies an amount taken from Cfg or from the cards themselves. No class here keeps state of its
 * own between moments.
 */
namespace Sumfire.Game.Effects;

/// <summary>The card that opens a slot hits harder.</summary>
public sealed class AddAtkWhenFirstAnswerCardEquip : PlacedCardEquip<AddAtkWhenFirstAnswerCardEquipCfg>
{
    public override EEquipType EquipType => EEquipType.AddAtkWhenFirstAnswerCard;
    /// <summary>
    /// The index counts from zero, so 0 is the card that opens the slot.
    /// </summary>
    public override bool IsTrigger(GameEngine engine, EquipContext ctx) => ctx.AnsListIdx == 0;
    public override void Run(GameEngine engine, EquipContext ctx) => AddAtk(engine, ctx.Card, Cfg.AddAtkCnt);
    public override string GetDynamicDesc(GameEngine? engine) => Describe(Cfg.AddAtkCnt);
}

/// <summary>The card that completes a slot hits harder.</summary>
public sealed class AddAtkWhenLastAnswerCardEquip : PlacedCardEquip<AddAtkWhenLastAnswerCardEquipCfg>
{
    public override EEquipType EquipType => EEquipType.AddAtkWhenLastAnswerCard;
    public override bool IsTrigger(GameEngine engine, EquipContext ctx) => ctx.IsLastAnsCard;
    public override void Run(GameEngine engine, EquipContext ctx) => AddAtk(engine, ctx.Card, Cfg.AddAtkCnt);
    public override string GetDynamicDesc(GameEngine? engine) => Describe(Cfg.AddAtkCnt);
}

/// <summary>The first card of a completed slot gains attack for good.</summary>
public sealed class AddAtkForEverWhenShootEquip : Equip<AddAtkForEverWhenShootEquipCfg>
{
    public override EEquipType EquipType => EEquipType.AddAtkForEverWhenShoot;
    public override ReadOnlySpan<ETiming> GetTimingList() => [ETiming.CalculateEquipSharp];
    public override string GetDynamicDesc(GameEngine? engine) => Describe(Cfg.AddAtkCnt);

    /// <summary>
    /// Forever is passed explicitly because the bonus must outlast this slot; the other AddAtk
    /// calls here leave the range at its default. An empty list hands AddAtk a null card instead of
    /// throwing.
    /// </summary>
    public override void Run(GameEngine engine, EquipContext ctx) =>
        AddAtk(engine, ctx.CardList.FirstOrDefault(), Cfg.AddAtkCnt, EAtkEffectRange.Forever);
}

/// <summary>A slot completed with just so many cards gains a multiplier.</summary>
public sealed class AddMultiplyAtkBySharpCardListCntEquip : Equip<AddMultiplyAtkBySharpCardListCntEquipCfg>
{
    public override EEquipType EquipType => EEquipType.AddMultiplyAtkBySharpCardListCnt;
    public override ReadOnlySpan<ETiming> GetTimingList() => [ETiming.CalculateEquipSharp];
    public override bool IsTrigger(GameEngine engine, EquipContext ctx) => CardsShape.IsListCntRight(ctx.CardList, Cfg.CardCnt);
    public override void Run(GameEngine engine, EquipContext ctx) => AddMultiply(engine, ctx.CardList, Cfg.AddMultip);
    public override string GetDynamicDesc(GameEngine? engine) => Describe(Cfg.CardCnt, Cfg.AddMultip);
}

/// <summary>The cards of one bullet type in a completed slot gain their count as a multiplier.</summary>
public sealed class AddMultiplyAtkByBulletTypeCntEquip : Equip<AddMultiplyAtkByBulletTypeCntEquipCfg>
{
    public override EEquipType EquipType => EEquipType.AddMultiplyAtkByBulletTypeCnt;
    public override ReadOnlySpan<ETiming> GetTimingList() => [ETiming.CalculateEquipSharp];

    /// <summary>
    /// Uses the same type test as Run, so Run never gets an empty selection and a multiplier of 0.
    /// </summary>
    public override bool IsTrigger(GameEngine engine, EquipContext ctx) =>
        CardsShape.GetBulletTypeCnt(Cfg.BulletType, ctx.CardList) > 0;

    public override void Run(GameEngine engine, EquipContext ctx)
    {
        // Only matching cards are both counted and rewarded. With two matches among three cards,
        // those two are passed with a multiplier of 2 and the third is left out.
        var cards = ctx.CardList.FindAll(card => card.Bullet.Type == Cfg.BulletType);
        AddMultiply(engine, cards, cards.Count);
    }

    /// <summary>
    /// The description takes the type's name twice, so both arguments must stay.
    /// </summary>
    public override string GetDynamicDesc(GameEngine? engine) =>
        Describe(BulletTypeToName.ByType(Cfg.BulletType), BulletTypeToName.ByType(Cfg.BulletType));
}

/// <summary>The card that completes a slot gains its own number as a multiplier.</summary>
public sealed class AddMultiplyAtkLastOneByCardNumEquip : Equip<AddMultiplyAtkLastOneByCardNumEquipCfg>
{
    public override EEquipType EquipType => EEquipType.AddMultiplyAtkLastOneByCardNum;
    public override ReadOnlySpan<ETiming> GetTimingList() => [ETiming.CalculateEquipSharp];
    /// <summary>
    /// The list must hold at least one card, since indexing from the end throws on an empty one.
    /// Card and multiplier come from the same last entry.
    /// </summary>
    public override void Run(GameEngine engine, EquipContext ctx) => AddMultiply(engine, ctx.CardList[^1], ctx.CardList[^1].Num);
}

/// <summary>A slot completed without big cards, or without small ones, gains a multiplier.</summary>
public sealed class AddMultiplyAtkByCardListNumEquip : Equip<AddMultiplyAtkByCardListNumEquipCfg>
{
    public override EEquipType EquipType => EEquipType.AddMultiplyAtkByCardListNum;
    public override ReadOnlySpan<ETiming> GetTimingList() => [ETiming.CalculateEquipSharp];
    public override void Run(GameEngine engine, EquipContext ctx) => AddMultiply(engine, ctx.CardList, Cfg.AddMultip);
    public override string GetDynamicDesc(GameEngine? engine) => Describe(Cfg.AddMultip);

    /// <summary>
    /// NotCardNumBigSmall names the kind that must be absent: a single such card blocks the bonus
    /// for the whole slot, and an empty list would pass.
    /// </summary>
    public override bool IsTrigger(GameEngine engine, EquipContext ctx) =>
        !ctx.CardList.Exists(card => engine.CardOptionMgr.IsECardNumBigSmall(card, Cfg.NotCardNumBigSmall));
}
