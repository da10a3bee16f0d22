namespace Sumfire.Game.Config;

/// <summary>Multiplies attack when a given number of cards fire together.</summary>
public sealed record AddMultiplyAtkBySharpCardListCntEquipCfg() : EquipCfg(EEquipType.AddMultiplyAtkBySharpCardListCnt)
{
    public float AddMultip { get; init; }
    public int CardCnt { get; init; }
}

/// <summary>Multiplies attack by a count of one bullet type.</summary>
public sealed record AddMultiplyAtkByBulletTypeCntEquipCfg() : EquipCfg(EEquipType.AddMultiplyAtkByBulletTypeCnt)
{
    public EBulletType BulletType { get; init; } = EBulletType.None;
}

/// <summary>Raises the multiplier for every so many skipped turns.</summary>
public sealed record AddMultiplyAtkBySkipCntEquipCfg() : EquipCfg(EEquipType.AddMultiplyAtkBySkipCnt)
{
    public int PreSkipCnt { get; init; }
}

/// <summary>Raises the multiplier of one bullet type.</summary>
public sealed record AddMultiplyAtkByBulletTypeEquipCfg() : EquipCfg(EEquipType.AddMultiplyAtkByBulletType)
{
    public EBulletType BulletType { get; init; }
    public int AddMultip { get; init; }
}

/// <summary>Raises the multiplier for every so many cards of one number.</summary>
public sealed record AddMultiplyAtkByDrawPoolByCardNumEquipCfg() : EquipCfg(EEquipType.AddMultiplyAtkByDrawPoolByCardNum)
{
    public int Num { get; init; }
    public int PreCardCnt { get; init; }
    public int AddMultip { get; init; }
    public EBulletType BulletType { get; init; }
}

/// <summary>Multiplies the last card of a slot according to card numbers.</summary>
public sealed record AddMultiplyAtkLastOneByCardNumEquipCfg() : EquipCfg(EEquipType.AddMultiplyAtkLastOneByCardNum);

/// <summary>Raises the multiplier of a slot completed without big, or without small, cards.</summary>
public sealed record AddMultiplyAtkByCardListNumEquipCfg() : EquipCfg(EEquipType.AddMultiplyAtkByCardListNum)
{
    public ECardNumBigSmall NotCardNumBigSmall { get; init; }
    public int AddMultip { get; init; }
}

/// <summary>Raises the multiplier for every so many used items of one broad kind.</summary>
public sealed record AddMultiplyAtkByAccumulatUsedOverallItemTypeEquipCfg()
    : EquipCfg(EEquipType.AddMultiplyAtkByAccumulatUsedOverallItemType)
{
    public EOverallItemType OverallItemType { get; init; }
    public EBulletType BulletType { get; init; }
    public int PreAddMultip { get; init; }
    public int UsedCnt { get; init; }
}

/// <summary>Raises the multiplier on a refresh.</summary>
public sealed record AddMultiplyAtkWhenRefreshCardOptionEquipCfg() : EquipCfg(EEquipType.AddMultiplyWhenRefreshCardOption)
{
    public float AddMultip { get; init; }
}

/// <summary>Raises the multiplier according to the bullet types in a refresh.</summary>
public sealed record AddMultiplyAtkByRefreshCardBulletTypeEquipCfg() : EquipCfg(EEquipType.AddMultiplyAtkByRefreshCardBulletType);

/// <summary>Raises the multiplier until a refresh switches it off.</summary>
public sealed record AddMultiplyAtkInvalidByRefreshEquipCfg() : EquipCfg(EEquipType.AddMultiplyAtkInvalidByRefresh)
{
    public float AddMultip { get; init; }
}

/// <summary>Raises the multiplier for every empty equipment slot.</summary>
public sealed record AddMultiplyAtkByEquipEmptySlotCntEquipCfg() : EquipCfg(EEquipType.AddMultiplyAtkByEquipEmptySlotCnt)
{
    public float PreEmptySlotAddCnt { get; init; }
}
