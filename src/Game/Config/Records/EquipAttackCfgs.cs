namespace Sumfire.Game.Config;

/// <summary>Adds attack to one bullet type.</summary>
public sealed record AddAtkCntByBulletTypeEquipCfg() : EquipCfg(EEquipType.AddAtkCntByBulletType)
{
    public EBulletType BulletType { get; init; }
    public int AddAtkCnt { get; init; }
}

/// <summary>Adds attack to the first card of a slot.</summary>
public sealed record AddAtkWhenFirstAnswerCardEquipCfg() : EquipCfg(EEquipType.AddAtkWhenFirstAnswerCard)
{
    public int AddAtkCnt { get; init; }
}

/// <summary>Adds attack to the card that completes a slot.</summary>
public sealed record AddAtkWhenLastAnswerCardEquipCfg() : EquipCfg(EEquipType.AddAtkWhenLastAnswerCard)
{
    public int AddAtkCnt { get; init; }
}

/// <summary>Adds one attack for every so much gold.</summary>
public sealed record AddAtkByGoldCntEquipCfg() : EquipCfg(EEquipType.AddAtkByGoldCnt)
{
    public int PreGoldCnt { get; init; }
}

/// <summary>Adds one attack for every so many cards.</summary>
public sealed record AddAtkByCardCntEquipCfg() : EquipCfg(EEquipType.AddAtkByCardCnt)
{
    public int PreCardCnt { get; init; }
}

/// <summary>Adds attack after a number of plays.</summary>
public sealed record AddAtkWhenPlayCardCntEquipCfg() : EquipCfg(EEquipType.AddAtkWhenPlayCardCnt)
{
    public int PlayCardCnt { get; init; }
    public int AtkCnt { get; init; }
}

/// <summary>Adds attack on a refresh.</summary>
public sealed record AddAtkWhenRefreshCardOptionEquipCfg() : EquipCfg(EEquipType.AddAtkWhenRefreshCardOption)
{
    public int AtkCnt { get; init; }
}

/// <summary>Adds one attack for every so many cards of one bullet type.</summary>
public sealed record AddAtkByBulletTypeCardCntEquipCfg() : EquipCfg(EEquipType.AddAtkByBulletTypeCardCnt)
{
    public int PreCardCnt { get; init; }
    public EBulletType BulletType { get; init; } = EBulletType.None;
}

/// <summary>Adds attack to big or to small cards.</summary>
public sealed record AddAtkByBigOrSmallTypeEquipCfg() : EquipCfg(EEquipType.AddAtkByBigOrSmallType)
{
    public ECardNumBigSmall NumType { get; init; }
    public int AddAtkCnt { get; init; }
}

/// <summary>Adds one attack for every so many wildcards.</summary>
public sealed record AddAtkByNumOffsetXCardEquipCfg() : EquipCfg(EEquipType.AddAtkByNumOffsetXCard)
{
    public int PreCardCnt { get; init; }
}

/// <summary>Adds one attack for every so many big or small cards.</summary>
public sealed record AddAtkByNumOffsetBigOrSmailCardEquipCfg() : EquipCfg(EEquipType.AddAtkByNumOffsetBigOrSmailCard)
{
    public int PreCardCnt { get; init; }
    public ECardNumBigSmall NumType { get; init; }
}

/// <summary>Adds attack once enough cards carry a chip.</summary>
public sealed record AddAtkIfHaveNCntImpressionCntEquipCfg() : EquipCfg(EEquipType.AddAtkIfHaveNCntImpressionCnt)
{
    public int ImpressionCardCnt { get; init; }
    public int AddAtkCnt { get; init; }
}

/// <summary>Adds attack to a bullet type chosen at random.</summary>
public sealed record AddAtkEquipCfg() : EquipCfg(EEquipType.AddAtkCntByBulletTypeRandomType)
{
    public int AddAtkCnt { get; init; }
}

/// <summary>Adds attack while the listed bullet types are absent.</summary>
public sealed record AddAtkCntIfNoBulletTypeEquipCfg() : EquipCfg(EEquipType.AddAtkCntIfNoBulletType)
{
    public int AddAtkCnt { get; init; }
    public IReadOnlyList<EBulletType> NoHaveBulletTypeList { get; init; } = [];
}

/// <summary>Adds attack when a card is recycled.</summary>
public sealed record AddAtkWhenRecycleEquipCfg() : EquipCfg(EEquipType.AddAtkWhenRecycle)
{
    public int AddAtkCnt { get; init; }
}

/// <summary>Adds attack that fades by a step each turn.</summary>
public sealed record AddAtkWeakenByTrunEquipCfg() : EquipCfg(EEquipType.AddAtkWeakenByTrun)
{
    public int OriginAddAtkCnt { get; init; }
    public int WeakenCnt { get; init; }
}

/// <summary>Adds attack to cards of the listed numbers.</summary>
public sealed record AddAtkByNumListEquipCfg() : EquipCfg(EEquipType.AddAtkByNumList)
{
    public IReadOnlyList<int> NumList { get; init; } = [];
    public int AddAtkCnt { get; init; }
}

/// <summary>Lets big cards count as small, or small ones as big.</summary>
public sealed record SetCardStatuesEquipCfg() : EquipCfg(EEquipType.SetCardStatues)
{
    public ECardStatus Status { get; init; }
}

/// <summary>Adds one attack for every so many cards with a chip.</summary>
public sealed record AddAtkByNumOffsetImpressionCardEquipCfg() : EquipCfg(EEquipType.AddAtkByNumOffsetImpressionCard)
{
    public int PreCardCnt { get; init; }
}

/// <summary>Adds attack for every so many cards with a face.</summary>
public sealed record AddAtkByNumOffsetFaceCardEquipCfg() : EquipCfg(EEquipType.AddAtkByNumOffsetFaceCard)
{
    public int PreCardCnt { get; init; }
}

/// <summary>Adds one attack for every so many cards left in the draw pool.</summary>
public sealed record AddAtkByDrawPoolByCardCntEquipCfg() : EquipCfg(EEquipType.AddAtkByDrawPoolByCardCnt)
{
    public int PreCardCnt { get; init; }
}

/// <summary>Adds lasting attack to a card that fires.</summary>
public sealed record AddAtkForEverWhenShootEquipCfg() : EquipCfg(EEquipType.AddAtkForEverWhenShoot)
{
    public int AddAtkCnt { get; init; }
}

/// <summary>Adds attack for the ability cards used.</summary>
public sealed record AddAtkCntByUseAbilityCardEquipCfg() : EquipCfg(EEquipType.AddAtkCntByUseAbilityCard)
{
    public int PreAtkCnt { get; init; }
}

/// <summary>Adds one attack for every so many equipment cards sold.</summary>
public sealed record AddAtkBySellEquipCntEquipCfg() : EquipCfg(EEquipType.AddAtkBySellEquipCnt)
{
    public int PreSellEquipCnt { get; init; }
}
