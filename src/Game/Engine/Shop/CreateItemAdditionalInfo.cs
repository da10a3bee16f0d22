namespace Sumfire.Game.Engine;

/// <summary>Which items a draw may yield, and how they are priced.</summary>
public sealed record CreateItemAdditionalInfo
{
    public IReadOnlyList<EOverallItemType> ItemTypeList { get; init; } = [];

    public bool IsIncludeEquipFaceBox { get; init; }

    /// <summary>Extra weight by type: 0.5 makes those items half as likely again.</summary>
    public IReadOnlyDictionary<EOverallItemType, float>? ItemTypeAdditionalProbabilityDic { get; init; }

    public float Discount { get; init; }

    public bool IsFree { get; init; }
}
