namespace Sumfire.Game.Config;

/// <summary>A stage of stage mode.</summary>
public sealed record CarbonCfg : IdCfg
{
    public int LevelCnt { get; init; } = 3;
    public IReadOnlyList<int> CarbonConditonIdList_0 { get; init; } = [];
    public IReadOnlyList<int> CarbonConditonIdList_1 { get; init; } = [];
    public IReadOnlyList<int> CarbonConditonIdList_2 { get; init; } = [];
    public IReadOnlyList<int> CarbonConditonIdList_3 { get; init; } = [];
    public int CardBagId { get; init; } = 1;
    public bool IsHaveChangeItemCard { get; init; } = true;
    public bool IsHaveEquipCard { get; init; } = true;
    public bool IsHaveAbilityCard { get; init; } = true;
    public bool IsHaveProtocolCard { get; init; } = true;
    public int UnlockedEquipId { get; init; }
    public int CostEnergyCnt { get; init; } = 1;

    /// <summary>The ids of the stage's conditions, one list per round.</summary>
    public List<IReadOnlyList<int>> GetCarbonConditionListList() =>
        [CarbonConditonIdList_0, CarbonConditonIdList_1, CarbonConditonIdList_2, CarbonConditonIdList_3];
}

/// <summary>The target sums and reward of a hand-made level.</summary>
public sealed record LevelCfg : IdCfg
{
    public int AnswerSumNumMin { get; init; }
    public int AnswerSumNumMax { get; init; }
    public int AnswerSumNumRepeatCnt { get; init; }
    public int RewardGoldCnt { get; init; } = 4;
}

/// <summary>A range of stages as the menus show it.</summary>
public sealed record GameCardCfg : IdCfg
{
    public string Name { get; init; } = "";
    public string Desc { get; init; } = "";
    public string IconName { get; init; } = "";
    public int BeginCarbonId { get; init; }
    public int EndCarbonId { get; init; }
}
