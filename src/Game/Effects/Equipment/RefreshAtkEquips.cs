/*
 * Ties bonuses for placed cards to refreshes of the hand. Each class remembers what refreshes have
 * done, as a state or as counts, and uses that memory at AfterPlayingCard. IsTrigger reads the
 * memory to decide whether Run is needed, and Run both pays out and updates it, so the two must be
 * changed together. A charge is spent by one card, while the counts and the valid state serve
 * every card until they are cleared or switched off.
 */
namespace Sumfire.Game.Effects;

/// <summary>Whether an equipment card will reward the next placed card; the values are those of its light.</summary>
public enum EChargeState
{
    /// <summary>
    /// These numbers are cast to int and handed to ShowState, so renumbering them would change what
    /// is displayed.
    /// </summary>
    Idle = -1,
    ReadyToWork = 2,
}

/// <summary>Is charged by a refresh of the hand and spends the charge on the next placed card.</summary>
public abstract class ChargedByRefreshEquip<TCfg> : Equip<TCfg> where TCfg : EquipCfg
{
    /// <summary>
    /// Goes from Idle to ReadyToWork on a refresh and back to Idle on the next placed card.
    /// </summary>
    public EChargeState State { get; set; } = EChargeState.Idle;

    public sealed override ReadOnlySpan<ETiming> GetTimingList() => [ETiming.AfterPlayingCard, ETiming.RefreshCardOption];
    /// <summary>
    /// Changes the state only; ShowState is not called here.
    /// </summary>
    public sealed override void Reset() => State = EChargeState.Idle;

    /// <summary>
    /// Listens for just one timing in each state. While charged, a further refresh is ignored, so
    /// charges do not pile up; while idle, placed cards pass unrewarded.
    /// </summary>
    public sealed override bool IsTrigger(GameEngine engine, EquipContext ctx) =>
        ctx.Timing == (State == EChargeState.Idle ? ETiming.RefreshCardOption : ETiming.AfterPlayingCard);

    public sealed override void Run(GameEngine engine, EquipContext ctx)
    {
        // Goes by the state alone and does not look at the timing, so it depends on IsTrigger
        // having matched the two.
        if (State == EChargeState.Idle)
        {
            State = EChargeState.ReadyToWork;
        }
        else
        {
            Reward(engine, ctx.Card);
            State = EChargeState.Idle;
        }

        // Comes after both branches so that the display gets the new state, not the one Run
        // started with.
        ShowState(engine, (int)State);
    }

    /// <summary>
    /// Called while the state is still ReadyToWork; Run sets it to Idle afterwards.
    /// </summary>
    protected abstract void Reward(GameEngine engine, Card? card);
}

/// <summary>The first card after a refresh hits harder.</summary>
public sealed class AddAtkWhenRefreshCardOptionEquip : ChargedByRefreshEquip<AddAtkWhenRefreshCardOptionEquipCfg>
{
    public override EEquipType EquipType => EEquipType.AddAtkWhenRefreshCardOption;
    public override string GetDynamicDesc(GameEngine? engine) => Describe(Cfg.AtkCnt);
    protected override void Reward(GameEngine engine, Card? card) => AddAtk(engine, card, Cfg.AtkCnt);
}

/// <summary>The first card after a refresh gains a multiplier.</summary>
public sealed class AddMultiplyAtkWhenRefreshCardOptionEquip : ChargedByRefreshEquip<AddMultiplyAtkWhenRefreshCardOptionEquipCfg>
{
    public override EEquipType EquipType => EEquipType.AddMultiplyWhenRefreshCardOption;
    public override string GetDynamicDesc(GameEngine? engine) => Describe(Cfg.AddMultip);
    protected override void Reward(GameEngine engine, Card? card) => AddMultiply(engine, card, Cfg.AddMultip);
}

/// <summary>Every card gains attack for each refresh of this fight.</summary>
public sealed class AddAtkByRefreshCardOptionCntEquip : Equip<EquipCfg>
{
    public int RefreshCnt { get; set; }

    public override EEquipType EquipType => EEquipType.AddAtkByRefreshCardOptionCnt;
    public override ReadOnlySpan<ETiming> GetTimingList() =>
        [ETiming.AfterPlayingCard, ETiming.RefreshCardOption, ETiming.BeforePlay];
    /// <summary>
    /// A placed card is passed over while there is nothing to add. The other timings must get
    /// through even at 0, or the counter could never rise.
    /// </summary>
    public override bool IsTrigger(GameEngine engine, EquipContext ctx) =>
        ctx.Timing != ETiming.AfterPlayingCard || RefreshCnt > 0;
    public override void Reset() => RefreshCnt = 0;
    /// <summary>
    /// Outside a run the text shows 0, whatever the counter holds.
    /// </summary>
    public override string GetDynamicDesc(GameEngine? engine) => Describe(engine is null ? 0 : RefreshCnt);

    public override void Run(GameEngine engine, EquipContext ctx)
    {
        switch (ctx.Timing)
        {
            case ETiming.RefreshCardOption:
                RefreshCnt++;
                break;
            case ETiming.AfterPlayingCard:
                // The count is used but not spent: after three refreshes, each card placed later
                // in the fight gets 3.
                AddAtk(engine, ctx.Card, RefreshCnt);
                break;
            case ETiming.BeforePlay:
                Reset();
                break;
        }
    }
}

/// <summary>Each bullet type gains a multiplier for its cards that were refreshed away in this fight.</summary>
public sealed class AddMultiplyAtkByRefreshCardBulletTypeEquip : Equip<AddMultiplyAtkByRefreshCardBulletTypeEquipCfg>
{
    /// <summary>
    /// Starts with a 0 for each type in BulletTypes.All and gains 1 for each card of that type
    /// refreshed away.
    /// </summary>
    public Dictionary<EBulletType, int> AddAtkDic { get; private set; } = Zeros();

    public override EEquipType EquipType => EEquipType.AddMultiplyAtkByRefreshCardBulletType;
    public override ReadOnlySpan<ETiming> GetTimingList() =>
        [ETiming.AfterPlayingCard, ETiming.RefreshCardOption, ETiming.BeforePlay];

    /// <summary>
    /// BonusOf gives 0 for a null card, so a missing card is refused along with types that have no
    /// bonus yet.
    /// </summary>
    public override bool IsTrigger(GameEngine engine, EquipContext ctx) =>
        ctx.Timing != ETiming.AfterPlayingCard || BonusOf(ctx.Card) > 0;

    public override void Run(GameEngine engine, EquipContext ctx)
    {
        switch (ctx.Timing)
        {
            case ETiming.RefreshCardOption:
                // Counts cards, not refreshes: throwing back two Laser cards and one Parabola card
                // adds 2 to Laser and 1 to Parabola.
                foreach (var card in ctx.RefreshCardOptionList)
                {
                    AddAtkDic[card.Bullet.Type] = BonusOf(card) + 1;
                }

                break;
            case ETiming.AfterPlayingCard:
                AddMultiply(engine, ctx.Card, BonusOf(ctx.Card));
                break;
            case ETiming.BeforePlay:
                // Puts a new dictionary in place instead of clearing the old one, so a reference
                // taken earlier keeps the old counts.
                AddAtkDic = Zeros();
                break;
        }
    }

    /// <summary>
    /// Flattens the pairs into name, bonus, name, bonus, in the order of BulletTypes.All. Changing
    /// that order moves the positions of the arguments in the text.
    /// </summary>
    public override string GetDynamicDesc(GameEngine? engine) => Describe(
        [.. BulletTypes.All.SelectMany(type => new object[] { BulletTypeToName.ByType(type), BonusOf(type) })]);

    /// <summary>
    /// Gives the clone a dictionary of its own, so that counting in one does not alter the other.
    /// </summary>
    protected override void OnCloned() => AddAtkDic = Zeros();

    private static Dictionary<EBulletType, int> Zeros() => BulletTypes.All.ToDictionary(type => type, _ => 0);

    private int BonusOf(Card? card) => card is null ? 0 : BonusOf(card.Bullet.Type);

    /// <summary>
    /// A type without an entry counts as 0, so the first refresh of such a type can add it.
    /// </summary>
    private int BonusOf(EBulletType type) => AddAtkDic.GetValueOrDefault(type);
}

/// <summary>Whether an equipment card that a refresh switches off still works; the values are those of its light.</summary>
public enum EValidState
{
    /// <summary>
    /// Passed to ShowState as an int, so the number matters as well as the name.
    /// </summary>
    Invalid = -1,
    Valid = 1,
}

/// <summary>Every card gains a multiplier until the first refresh of the fight.</summary>
public sealed class AddMultiplyAtkInvalidByRefreshEquip : Equip<AddMultiplyAtkInvalidByRefreshEquipCfg>
{
    public EValidState State { get; set; } = EValidState.Valid;

    public override EEquipType EquipType => EEquipType.AddMultiplyAtkInvalidByRefresh;
    public override ReadOnlySpan<ETiming> GetTimingList() =>
        [ETiming.AfterPlayingCard, ETiming.RefreshCardOption, ETiming.BeforePlay];
    public override void Reset() => State = EValidState.Valid;
    public override string GetDynamicDesc(GameEngine? engine) => Describe(Cfg.AddMultip);

    /// <summary>
    /// Once a refresh has made the state Invalid, only BeforePlay still gets through. Without that
    /// exception the equipment could never become valid again.
    /// </summary>
    public override bool IsTrigger(GameEngine engine, EquipContext ctx) =>
        ctx.Timing == ETiming.BeforePlay || State == EValidState.Valid;

    public override void Run(GameEngine engine, EquipContext ctx)
    {
        if (ctx.Timing == ETiming.AfterPlayingCard)
        {
            AddMultiply(engine, ctx.Card, Cfg.AddMultip);
        }

        // A refresh switches the bonus off and BeforePlay switches it on. A placed card also ends
        // in Valid, which changes nothing, because IsTrigger lets a card through only in that
        // state.
        State = ctx.Timing == ETiming.RefreshCardOption ? EValidState.Invalid : EValidState.Valid;
        ShowState(engine, (int)State);
    }
}
