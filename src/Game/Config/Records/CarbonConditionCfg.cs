namespace Sumfire.Game.Config;

/// <summary>A stage condition and the rounds in which it may be drawn.</summary>
public record CarbonConditionCfg(ECarbonConditionType CarbonConditionType = default) : EffectCfg
{
    public int RoundIdxMin { get; init; }
    public int RoundIdxMax { get; init; } = 99;

    public bool CoversRound(int roundIdx) => RoundIdxMin <= roundIdx && roundIdx < RoundIdxMax;
}

/// <summary>Gives monsters more hit points; the rate is added to a base of 1.</summary>
public sealed record StrengthsBuildingCarbonConditionCfg() : CarbonConditionCfg(ECarbonConditionType.StrengthsMonster)
{
    public float StrengthsBuildingRate { get; init; } = 1f;
}

/// <summary>Weakens the cards of one bullet type.</summary>
public sealed record WeakenCardByBulletTypeCarbonConditionCfg() : CarbonConditionCfg(ECarbonConditionType.WeaknessCardByType)
{
    public EBulletType BulletType { get; init; } = EBulletType.None;
    public float WeakenAtkRate { get; init; } = 1f;
}

/// <summary>Weakens big or small cards.</summary>
public sealed record WeakenCardByNumCarbonConditionCfg() : CarbonConditionCfg(ECarbonConditionType.WeaknessCardByNum)
{
    public ECardNumBigSmall NumBigSmall { get; init; } = ECardNumBigSmall.None;
    public float WeakenAtkRate { get; init; } = 1f;
}

/// <summary>Sends extra waves.</summary>
public sealed record MoreWaveMonsterCarbonConditionCfg() : CarbonConditionCfg(ECarbonConditionType.MoreWaveMonster)
{
    public int WaveCnt { get; init; } = 1;
}

/// <summary>Weakens the cards that carry one of the listed chips.</summary>
public sealed record WeakenCardByImpressionTypeCarbonConditionCfg()
    : CarbonConditionCfg(ECarbonConditionType.WeakenCardByImpressionType)
{
    public IReadOnlyList<EImpressionType> WeakenTypeList { get; init; } = [];
}

/// <summary>Weakens the cards that have one of the listed faces.</summary>
public sealed record WeakenCardByFaceTypeCarbonConditionCfg() : CarbonConditionCfg(ECarbonConditionType.WeakenCardByFaceType)
{
    public IReadOnlyList<EFaceType> WeakenTypeList { get; init; } = [];
}

/// <summary>Discards a share of the draw pool.</summary>
public sealed record DrawCard2UsedCardCarbonConditionCfg() : CarbonConditionCfg(ECarbonConditionType.DrawCard2UsedCard)
{
    public float CardCntPercent { get; init; }
}

/// <summary>Gives monsters more hit points when more equipment than the limit is held.</summary>
public sealed record IncreaseMonsterHealthByEquipCntCarbonConditionCfg()
    : CarbonConditionCfg(ECarbonConditionType.IncreaseMonsterHealthByEquipCnt)
{
    public int EquipCntLimit { get; init; }
}

/// <summary>Switches equipment cards off.</summary>
public sealed record InvalidEquipCarbonConditionCfg() : CarbonConditionCfg(ECarbonConditionType.InvalidEquip)
{
    public float InvalidCnt { get; init; }
}
