namespace Sumfire.Game.Effects;

/// <summary>Changes the size of the hand.</summary>
public sealed class GainCardOptionCntEquip : Equip<GainCardOptionCntEquipCfg>
{
    public override EEquipType EquipType => EEquipType.GainCardOptionCnt;
    public override ReadOnlySpan<ETiming> GetTimingList() => [ETiming.BeforePlay];
    public override void Run(GameEngine engine, EquipContext ctx) => engine.AddCardOptionCnt(Cfg.OffSet);
    public override string GetDynamicDesc(GameEngine? engine) => Describe(Math.Abs(Cfg.OffSet));
}

/// <summary>Adds a random card to the bag at the start of every fight.</summary>
public sealed class GainCardRandomWhenBeforePlayEquip : Equip<GainCardRandomWhenBeforePlayEquipCfg>
{
    public override EEquipType EquipType => EEquipType.GainCardRandomWhenBeforePlay;
    public override ReadOnlySpan<ETiming> GetTimingList() => [ETiming.BeforePlay];

    public override void Run(GameEngine engine, EquipContext ctx) => engine.AddNewCards(
        engine.CardOptionMgr.GetRandomCardListByFree(engine, 1, Cfg.IsMustWithImpression, Cfg.IsMustWithFace));
}

/// <summary>How near an equipment card is to copying a card in this fight; the values are those of its light.</summary>
public enum ECopyCardState
{
    Worked = -2,
    Fail = -1,
    Idle = 1,
    RefreshedCardOption = 2,
}

/// <summary>Copies the first card of a fight into the bag, if the hand was refreshed before it.</summary>
public sealed class GainCardIfRefreshCardOptionEquip : Equip<EquipCfg>
{
    public ECopyCardState State { get; set; } = ECopyCardState.Worked;

    public override EEquipType EquipType => EEquipType.GainCardIfRefreshCardOption;
    public override ReadOnlySpan<ETiming> GetTimingList() =>
        [ETiming.AfterPlayingCard, ETiming.RefreshCardOption, ETiming.BeforePlay];
    public override bool IsTrigger(GameEngine engine, EquipContext ctx) => NextState(ctx.Timing) != State;
    public override void Reset() => State = ECopyCardState.Worked;

    public override void Run(GameEngine engine, EquipContext ctx)
    {
        State = NextState(ctx.Timing);
        if (State == ECopyCardState.Worked && ctx.Card is { } card)
        {
            var bullet = new Bullet(card.Bullet.Type, card.Bullet.OrigineAtk);
            var chip = card.GetImpressionType();
            var copy = engine.CardOptionMgr.CreateCard(engine, card.Num, bullet, card.IsX, chip, EFaceType.None);
            engine.AddCardToDrawPool([new AddCardCell(copy, ctx.CardPos)]);
        }

        ShowState(engine, (int)State);
    }

    private ECopyCardState NextState(ETiming timing) => (State, timing) switch
    {
        (ECopyCardState.Worked or ECopyCardState.Fail, ETiming.BeforePlay) => ECopyCardState.Idle,
        (ECopyCardState.Idle, ETiming.AfterPlayingCard) => ECopyCardState.Fail,
        (ECopyCardState.Idle, ETiming.RefreshCardOption) => ECopyCardState.RefreshedCardOption,
        (ECopyCardState.RefreshedCardOption, ETiming.AfterPlayingCard) => ECopyCardState.Worked,
        _ => State,
    };
}

/// <summary>Fills free slots with common equipment whenever a fight is chosen.</summary>
public sealed class ChooseFightAddEquipCardEquip : Equip<ChooseFightAddEquipCardEquipCfg>
{
    public override EEquipType EquipType => EEquipType.ChooseFightAddEquipCard;
    public override ReadOnlySpan<ETiming> GetTimingList() => [ETiming.ChooseFight];
    public override bool IsTrigger(GameEngine engine, EquipContext ctx) => engine.EquipMgr.GetEmptyEquipSlotCnt() > 0;
    public override string GetDynamicDesc(GameEngine? engine) => Describe(Cfg.AddEquipCardCnt);

    public override void Run(GameEngine engine, EquipContext ctx)
    {
        var needed = Math.Min(Cfg.AddEquipCardCnt, engine.EquipMgr.GetEmptyEquipSlotCnt());
        ctx.ReadyAddEquipList = engine.DrawUnlockedEquips(needed, ECardRarity.White);
    }
}

/// <summary>Uses a random ability item whenever a fight is chosen.</summary>
public sealed class ChooseFightUseAbilityCardEquip : Equip<EquipCfg>
{
    public override EEquipType EquipType => EEquipType.ChooseFightUseAbilityCard;
    public override ReadOnlySpan<ETiming> GetTimingList() => [ETiming.ChooseFight];

    public override void Run(GameEngine engine, EquipContext ctx)
    {
        if (engine.GetRandomItemList(1, EOverallItemType.Ability) is [var item, ..])
        {
            engine.Enqueue(new GetItemCardGameCommand(item));
            engine.UseItem(item, new UseItemContext());
        }
    }
}

/// <summary>Whether an equipment card may still raise an ability in this fight; the values are those of its light.</summary>
public enum EUpGradeState
{
    Done = -1,
    Idle = 1,
}

/// <summary>The first refresh of a fight raises the ability of the bullet type that it discards most.</summary>
public sealed class UpGradeAbilityByRefreshEquip : Equip<EquipCfg>
{
    public EUpGradeState State { get; set; } = EUpGradeState.Idle;

    public override EEquipType EquipType => EEquipType.UpGradeAbilityByRefresh;
    public override ReadOnlySpan<ETiming> GetTimingList() => [ETiming.RefreshCardOption, ETiming.BeforePlay];
    public override void Reset() => State = EUpGradeState.Idle;

    public override bool IsTrigger(GameEngine engine, EquipContext ctx) =>
        ctx.Timing == ETiming.BeforePlay || State == EUpGradeState.Idle;

    public override void Run(GameEngine engine, EquipContext ctx)
    {
        if (ctx.Timing == ETiming.RefreshCardOption && MostFrequentType(ctx.RefreshCardOptionList) is { } type)
        {
            engine.UpGradeAbility(AbilityManager.CardAtkAbiltyDic[type]);
        }

        State = ctx.Timing == ETiming.BeforePlay ? EUpGradeState.Idle : EUpGradeState.Done;
        ShowState(engine, (int)State);
    }

    protected override void OnCloned() => Reset();

    /// <summary>None when all three types are level; a tie of two goes to the earlier type.</summary>
    private static EBulletType? MostFrequentType(List<Card> hand)
    {
        var counts = BulletTypes.All.Select(type => CardsShape.GetBulletTypeCnt(type, hand)).ToList();
        return counts.Min() == counts.Max() ? null : BulletTypes.All[counts.IndexOf(counts.Max())];
    }
}
