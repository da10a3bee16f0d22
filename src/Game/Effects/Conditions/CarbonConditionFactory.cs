/*
 * Finds a record by id, or takes one directly, and makes the condition registered for the record's
 * type. An id without a record gives null.
 */
namespace Sumfire.Game.Effects;

/// <summary>Makes the stage condition that a record describes.</summary>
public static class CarbonConditionFactory
{
    private static readonly EffectRegistry<ECarbonConditionType, CarbonCondition> Registry =
        new(condition => condition.ConditionType);

    public static CarbonCondition? Create(int id) =>
        CfgManager.Instance.GetCarbonConditionCfg(id) is { } cfg ? Create(cfg) : null;

    public static CarbonCondition? Create(CarbonConditionCfg cfg)
    {
        var condition = Registry.Create(cfg.CarbonConditionType);
        // The condition later finds its record by this id.
        condition?.Id = cfg.Id;
        return condition;
    }
}
