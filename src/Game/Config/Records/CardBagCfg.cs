namespace Sumfire.Game.Config;

/// <summary>One card bag at one difficulty.</summary>
public sealed record CardBagCfg
{
    public int GroupId { get; init; }
    public ECardBagUnlockType UnlockType { get; init; }

    /// <summary>Equipment cards to collect, or adverts to watch.</summary>
    public int UnlockValue { get; init; }

    /// <summary>The difficulty. A run's cards and hit-point factor always come from the group's difficulty 0.</summary>
    public int HardId { get; init; }

    public string HardName { get; init; } = "";
    public string HardDesc { get; init; } = "";
    public string Name { get; init; } = "";
    public string Desc { get; init; } = "";
    public string CardBackImage { get; init; } = "";

    /// <summary>Each entry adds eight cards of its type, numbered 1 to 8.</summary>
    public IReadOnlyList<EBulletType> BulletTypeList { get; init; } = [];

    public IReadOnlyList<CardCfg> CardCfgList { get; init; } = [];
    public int RoundCnt { get; init; } = 8;

    /// <summary>Whether the first turn of each round pays reward gold.</summary>
    public bool IsNormalLevelHaveGoldReward { get; init; } = true;

    public float MonsterHpHardFactor { get; init; } = 1;
    public int GoldCntOffset { get; init; }
    public bool IsInterest { get; init; } = true;
    public int RemainingCardsMultiply { get; init; } = 1;
    public int EquipCardSlotCntOffset { get; init; }
    public IReadOnlyList<EquipCardInfo> InitEquipInfoList { get; init; } = [];
}

/// <summary>An extra single card of a bag.</summary>
public sealed record CardCfg
{
    public EBulletType BulletType { get; init; }
    public int Num { get; init; }
    public bool IsX { get; init; }
    public EImpressionType ImpressionType { get; init; }
    public EFaceType FaceType { get; init; }
}

/// <summary>An equipment card that a bag starts with, and its sticker.</summary>
public sealed record EquipCardInfo
{
    public int Id { get; init; }
    public EEquipFaceType FaceType { get; init; }
}

/// <summary>The run parameters of a named difficulty.</summary>
public sealed record ChallengeHardCfg
{
    public EChallengeHard HardType { get; init; }
    public string Desc { get; init; } = "";
    public int MaxRoundCnt { get; init; }
    public int GoldCntOffset { get; init; }
    public bool IsHas1_4_7TurnReward { get; init; }
}
