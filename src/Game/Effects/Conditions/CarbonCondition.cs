using Newtonsoft.Json;

namespace Sumfire.Game.Effects;

/// <summary>A handicap of a boss turn. Most write into the context from which the fight is built.</summary>
public abstract class CarbonCondition
{
    public int Id { get; set; }

    [JsonIgnore]
    public CarbonConditionCfg? Cfg => CfgManager.Instance.GetCarbonConditionCfg(Id);

    [JsonIgnore]
    public abstract ECarbonConditionType ConditionType { get; }

    public virtual IReadOnlyList<ETiming> GetTimingList() => [ETiming.FightInit];

    public abstract void Run(GameEngine engine, CarbonContext ctx);
}

/// <summary>A condition that reads its figures from a record of its own class, and does nothing without one.</summary>
public abstract class CarbonCondition<TCfg> : CarbonCondition
    where TCfg : CarbonConditionCfg
{
    public sealed override void Run(GameEngine engine, CarbonContext ctx)
    {
        if (Cfg is TCfg cfg)
        {
            Run(engine, ctx, cfg);
        }
    }

    protected abstract void Run(GameEngine engine, CarbonContext ctx, TCfg cfg);
}
