/*
 * Holds the bag, equipment, protocols and ability figures of a run, so that a change can be judged
 * without touching the game. Of reads them from the engine, and the other methods answer with a
 * changed copy. Copies share the arrays that were not replaced, so a change must build a new array
 * and never write into an old one.
 */
namespace Sumfire.Lab;

/// <summary>All that a run owns, as a value: a shopper tries a purchase on a changed copy.</summary>
public sealed record Kit(Ammo[] Bag, Equip[] Equips, ProtocolCfg[] Protocols)
{
    /// <summary>The attack that each step of a streak gives.</summary>
    public int StreakAtk { get; init; }

    /// <summary>How many cards of a volley the streak strengthens.</summary>
    public int StreakCards { get; init; }

    /// <summary>
    /// Added to the share of hit points that row-hurting equipment takes.
    /// </summary>
    public float RowShare { get; init; }

    /// <summary>
    /// Multiplies the strike dealt before a loss.
    /// </summary>
    public float StrikeFactor { get; init; }

    /// <summary>
    /// All equipment slots, not just the free ones.
    /// </summary>
    public int SlotCnt { get; init; }

    /// <summary>
    /// Invalid equipment is left out. The streak figures from the abilities are additions to a base
    /// of 1, hence the + 1.
    /// </summary>
    public static Kit Of(GameEngine engine) => new(
        [.. engine.CardOptionMgr.AllCards.Select(Ammo.Of)],
        [.. engine.EquipMgr.EquipList.Where(equip => !equip.IsInvalid)],
        [.. engine.ProtocolMgr.ProtocolList.Select(protocol => protocol.Cfg)])
    {
        StreakAtk = engine.AbilityMgr.GetContinuousShootingAddAtkCnt() + 1,
        StreakCards = engine.AbilityMgr.GetContinuousShootingAddTargetCnt() + 1,
        RowShare = engine.AbilityMgr.GetEquipHurtAddPercent(row: 1),
        StrikeFactor = engine.AbilityMgr.GetHurtMonsterEquipMultiplier(),
        SlotCnt = engine.EquipMgr.MaxCnt,
    };

    public int Count(Func<Ammo, bool> match) => Bag.Count(match);

    public Kit With(Equip equip) => this with { Equips = [.. Equips, equip], SlotCnt = SlotCnt + SlotsOf(equip) };

    /// <summary>
    /// The equip must be in the kit, because the slot count drops even when nothing matches.
    /// </summary>
    public Kit Without(Equip equip) =>
        this with { Equips = Array.FindAll(Equips, other => other != equip), SlotCnt = SlotCnt - SlotsOf(equip) };

    public Kit With(params IEnumerable<Ammo> cards) => this with { Bag = [.. Bag, .. cards] };

    /// <summary>
    /// Changes the first equal card and leaves its twins. A card that is not in the bag gives index
    /// -1 and throws.
    /// </summary>
    public Kit Changing(Ammo card, Ammo into)
    {
        Ammo[] bag = [.. Bag];
        bag[Array.IndexOf(bag, card)] = into;
        return this with { Bag = bag };
    }

    /// <summary>The kit after one more level of an ability.</summary>
    public Kit Raising(AbilityBase ability) => (ability.Cfg, ability.Level) switch
    {
        _ when ability.IsMaxLevel => this,
        (CardBulletAddAtkAbilityCfg cfg, var level) =>
            Strengthening(cfg.BulletType, cfg.AtkCnt[level] - cfg.AtkCnt.ElementAtOrDefault(level - 1)),
        (EquipHurtAddPercentAbilityCfg cfg, var level) => this with { RowShare = cfg.HurtPercentList[level] },
        (HurtMonsterEquipMultiplierAbilityCfg cfg, var level) => this with { StrikeFactor = cfg.MultiplierList[level] },
        (ContinuousShootingAddAtkCntAbilityCfg cfg, var level) => this with { StreakAtk = cfg.AddAtkCntList[level] + 1 },
        (ContinuousShootingAddTargetCntAbilityCfg cfg, var level) => this with { StreakCards = cfg.AddTargetCntList[level] + 1 },
        _ => this,
    };

    /// <summary>
    /// Expects the step between two levels, not the total: with AtkCnt 2, 5 a raise from level 1
    /// adds 3, and one from level 0 adds 2, as the entry before the first reads as 0.
    /// </summary>
    private Kit Strengthening(EBulletType type, int plus) =>
        this with { Bag = Array.ConvertAll(Bag, card => card.Type == type ? card.Gaining(plus) : card) };

    private static int SlotsOf(Equip equip) => equip.Face is AddEquipSlotEquipFace ? AddEquipSlotEquipFace.ADD_SLOT : 0;
}
