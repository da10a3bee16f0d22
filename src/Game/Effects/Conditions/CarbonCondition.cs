using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Sumfire.Game.Effects;

/// <summary>A handicap of a boss turn. Most write into the context from which the fight is built.</summary>
public abstract class CarbonCondition : Effect
{
    [JsonIgnore]
    public abstract ECarbonConditionType ConditionType { get; }

    [JsonIgnore]
    public override CarbonConditionCfg Cfg => (CarbonConditionCfg)base.Cfg;

    /// <summary>
    /// The saved run spells the record out beside its id, for whoever reads the file. Loading takes the id alone and looks
    /// the record up again, so a save from before the record was written, or from an older record, reads the same.
    /// </summary>
    [JsonProperty(nameof(Cfg))]
    public JToken? SavedCfg
    {
        get => FindCfg() is { } cfg ? JToken.FromObject(cfg) : null;
        init { }
    }

    public virtual ReadOnlySpan<ETiming> GetTimingList() => [ETiming.FightInit];

    public abstract void Run(GameEngine engine, CarbonContext ctx);

    internal bool RespondsTo(CarbonContext ctx) => GetTimingList().Contains(ctx.Timing) && HasCfg;

    protected sealed override CarbonConditionCfg? FindCfg() => CfgManager.Instance.GetCarbonConditionCfg(Id);
}

/// <summary>A condition that knows the class of its record.</summary>
public abstract class CarbonCondition<TCfg> : CarbonCondition where TCfg : CarbonConditionCfg
{
    [JsonIgnore]
    public sealed override TCfg Cfg => (TCfg)base.Cfg;

    [JsonIgnore]
    public sealed override bool HasCfg => FindCfg() is TCfg;
}
