namespace Sumfire.Game.Effects;

/// <summary>Every so many cards, one hits harder; the light shows when the next one will.</summary>
public sealed class AddAtkWhenPlayCardCntEquip : PlacedCardEquip<AddAtkWhenPlayCardCntEquipCfg>
{
    public int CurPlayCardCnt { get; set; }

    private bool IsNextPaid => CurPlayCardCnt >= Cfg.PlayCardCnt - 1;

    public override EEquipType EquipType => EEquipType.AddAtkWhenPlayCardCnt;
    public override void Reset() => CurPlayCardCnt = 0;
    public override string GetDynamicDesc(GameEngine? engine) => Describe(Cfg.PlayCardCnt, Cfg.AtkCnt);

    public override void Run(GameEngine engine, EquipContext ctx)
    {
        if (IsNextPaid)
        {
            AddAtk(engine, ctx.Card, Cfg.AtkCnt);
            CurPlayCardCnt = 0;
        }
        else
        {
            CurPlayCardCnt++;
        }

        ShowState(engine, (int)(IsNextPaid ? EChargeState.ReadyToWork : EChargeState.Idle));
    }
}

/// <summary>Every card hits harder, by one less after each turn, until nothing is left of the equipment.</summary>
public sealed class AddAtkWeakenByTrunEquip : Equip<AddAtkWeakenByTrunEquipCfg>
{
    public int CurAddAtkCnt { get; set; }

    public override EEquipType EquipType => EEquipType.AddAtkWeakenByTrun;
    public override ReadOnlySpan<ETiming> GetTimingList() => [ETiming.AfterPlayingCard, ETiming.AfterWinGame];
    public override string GetDynamicDesc(GameEngine? engine) => Describe(CurAddAtkCnt, Cfg.WeakenCnt);

    public override void Run(GameEngine engine, EquipContext ctx)
    {
        if (ctx.Timing == ETiming.AfterPlayingCard)
        {
            AddAtk(engine, ctx.Card, CurAddAtkCnt);
            return;
        }

        CurAddAtkCnt = Math.Max(CurAddAtkCnt - 1, 0);
        if (CurAddAtkCnt == 0)
        {
            ctx.ReadyRemoveEquipGuidList.Add(Guid);
        }
    }

    protected override void OnCreated() => CurAddAtkCnt = Cfg.OriginAddAtkCnt;
}

/// <summary>Counts one kind of moment for the rest of the run and, once it has seen one, rewards every placed card.</summary>
public abstract class TallyEquip<TCfg>(ETiming counted) : Equip<TCfg> where TCfg : EquipCfg
{
    private readonly ETiming[] mTimings = [ETiming.AfterPlayingCard, counted];

    protected abstract int Tally { get; }

    public sealed override ReadOnlySpan<ETiming> GetTimingList() => mTimings;
    public sealed override bool IsTrigger(GameEngine engine, EquipContext ctx) => ctx.Timing == counted || Tally > 0;

    public sealed override void Run(GameEngine engine, EquipContext ctx)
    {
        if (ctx.Timing == counted)
        {
            Count();
        }
        else
        {
            Reward(engine, ctx.Card);
        }
    }

    protected abstract void Count();

    protected abstract void Reward(GameEngine engine, Card? card);
}

/// <summary>Every card gains attack for the ability items used since this was gained.</summary>
public sealed class AddAtkCntByUseAbilityCardEquip() : TallyEquip<AddAtkCntByUseAbilityCardEquipCfg>(ETiming.UseAbilityCard)
{
    public int PlayAbilityCardCnt { get; set; }

    public override EEquipType EquipType => EEquipType.AddAtkCntByUseAbilityCard;
    protected override int Tally => PlayAbilityCardCnt;
    public override string GetDynamicDesc(GameEngine? engine) => Describe(Cfg.PreAtkCnt, Cfg.PreAtkCnt * Tally);
    protected override void Count() => PlayAbilityCardCnt++;
    protected override void Reward(GameEngine engine, Card? card) => AddAtk(engine, card, Cfg.PreAtkCnt * Tally);
}

/// <summary>Every card gains attack for the equipment cards that have left since this was gained.</summary>
public sealed class AddAtkBySellEquipCntEquip() : TallyEquip<AddAtkBySellEquipCntEquipCfg>(ETiming.RemoveEquip)
{
    public int SellCnt { get; set; }

    public override EEquipType EquipType => EEquipType.AddAtkBySellEquipCnt;
    protected override int Tally => SellCnt;
    public override string GetDynamicDesc(GameEngine? engine) => Describe(Cfg.PreSellEquipCnt, Steps(Tally, Cfg.PreSellEquipCnt));
    protected override void Count() => SellCnt++;
    protected override void Reward(GameEngine engine, Card? card) => AddAtk(engine, card, Steps(Tally, Cfg.PreSellEquipCnt));
    protected override void OnCloned() => SellCnt = 0;
}

/// <summary>Every card gains a multiplier for the boxes declined since this was gained.</summary>
public sealed class AddMultiplyByGiveUpBoxEquip() : TallyEquip<EquipCfg>(ETiming.GiveUpBox)
{
    public int GiveUpCnt { get; set; }

    public override EEquipType EquipType => EEquipType.AddMultiplyByGiveUpBox;
    protected override int Tally => GiveUpCnt;
    public override string GetDynamicDesc(GameEngine? engine) => Describe(Tally);
    protected override void Count() => GiveUpCnt++;
    protected override void Reward(GameEngine engine, Card? card) => AddMultiply(engine, card, Tally);
    protected override void OnCloned() => GiveUpCnt = 0;
}

/// <summary>Every card gains a multiplier for the turns skipped in this run.</summary>
public sealed class AddMultiplyAtkBySkipCntEquip : ScalingEquip<AddMultiplyAtkBySkipCntEquipCfg>
{
    public override EEquipType EquipType => EEquipType.AddMultiplyAtkBySkipCnt;
    protected override int Step => Cfg.PreSkipCnt;
    public override void Run(GameEngine engine, EquipContext ctx) => AddMultiply(engine, ctx.Card, Bonus(engine));
    public override string GetDynamicDesc(GameEngine? engine) => Describe(Step, BonusOrUnknown(engine));
    protected override int Amount(GameEngine engine) => engine.StatMgr.GetStat(EStat.FightSkip).Point;
}

/// <summary>A bullet type gains a multiplier for the items of one kind used in this run.</summary>
public sealed class AddMultiplyAtkByAccumulatUsedOverallItemTypeEquip
    : ScalingEquip<AddMultiplyAtkByAccumulatUsedOverallItemTypeEquipCfg>
{
    public override EEquipType EquipType => EEquipType.AddMultiplyAtkByAccumulatUsedOverallItemType;
    protected override int Step => Cfg.UsedCnt;
    public override void Run(GameEngine engine, EquipContext ctx) => AddMultiply(engine, ctx.Card, Bonus(engine));

    public override string GetDynamicDesc(GameEngine? engine) => Describe(
        Step,
        OverallItemTypeToName.GetName(Cfg.OverallItemType),
        BulletTypeToName.ByType(Cfg.BulletType),
        BonusOrUnknown(engine));

    protected override bool Accepts(GameEngine engine, Card card) => card.Bullet.Type == Cfg.BulletType;
    protected override int Amount(GameEngine engine) =>
        engine.StatMgr.GetStat(StatDef.GetStatByItemType(Cfg.OverallItemType)).Point;
}
