namespace Sumfire.Game.Engine;

/// <summary>The figures that a run keeps.</summary>
public enum EStat
{
    None,
    GetGoldCnt,
    CostGoldCnt,
    StraightLineCardHurtCnt,
    ParabolaCardHurtCnt,
    LaserCardHurtCnt,
    RefreshCardOptionCnt,
    RefreshShopCnt,
    RoundCnt,
    UseFaceCardCnt,
    UseImpressionCardCnt,
    UseAbilityCardCnt,
    FightSkip,
    MaxHurt,
    MaxLianFa,
}

/// <summary>The counters and personal bests of one run.</summary>
public sealed class StatManager
{
    public Dictionary<EStat, StatBase> Dic { get; set; } = [];

    public void AddPoint(EStat statType, int point) => Entry(statType).Point += point;

    /// <summary>Keeps the highest value offered.</summary>
    public void UpdatePoint(EStat statType, int point)
    {
        var stat = Entry(statType);
        stat.Point = Math.Max(stat.Point, point);
    }

    /// <summary>A statistic that was never counted reads as 0, without being added.</summary>
    public StatBase GetStat(EStat etype) => Dic.GetValueOrDefault(etype) ?? new StatBase(etype, 0);

    private StatBase Entry(EStat statType) => Dic[statType] = GetStat(statType);
}

/// <summary>One counter of a run.</summary>
public class StatBase(EStat stat, int point)
{
    public EStat Stat { get; } = stat;

    public int Point { get; set; } = point;

    public virtual string ToDesc() => "";
}

/// <summary>Tells which statistic counts the use of a kind of item.</summary>
public static class StatDef
{
    public static EStat GetStatByItemType(EOverallItemType itemType) => itemType switch
    {
        EOverallItemType.Impression => EStat.UseImpressionCardCnt,
        EOverallItemType.Ability => EStat.UseAbilityCardCnt,
        EOverallItemType.Face => EStat.UseFaceCardCnt,
        _ => EStat.None,
    };
}
