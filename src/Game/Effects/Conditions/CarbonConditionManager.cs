namespace Sumfire.Game.Effects;

/// <summary>The stage conditions of one level.</summary>
public sealed class CarbonConditionManager()
{
    /// <summary>The share of its added-up attack that a weakened card loses, by difficulty.</summary>
    public static readonly IReadOnlyList<float> WeakenAtkPlusRateList = [0.5f, 0.75f, 1];

    /// <summary>The share that a weakened multiplier loses, by difficulty.</summary>
    public static readonly IReadOnlyList<float> WeakenAtkMultiplyRateList = [0.5f, 0.75f, 1];

    public CarbonConditionManager(IEnumerable<int> idList)
        : this() => List.AddRange(idList.Select(CarbonConditionFactory.Create).OfType<CarbonCondition>());

    public List<CarbonCondition> List { get; } = [];

    /// <summary>A difficulty beyond the list takes its last rate.</summary>
    public static float GetWeakenAtkPlusRate(int hardId) =>
        WeakenAtkPlusRateList[Math.Clamp(hardId, 0, WeakenAtkPlusRateList.Count - 1)];

    public void Run(GameEngine engine, CarbonContext ctx)
    {
        foreach (var condition in List.Where(condition => condition.RespondsTo(ctx)))
        {
            condition.Run(engine, ctx);
        }
    }
}
