using Newtonsoft.Json;

namespace Sumfire.Game.Effects;

/// <summary>A skill that every run has from its start, at level 0, and raises one level at a time.</summary>
/// <remarks>Not abstract: a saved ability is read as this class, and its manager then gives it back its kind.</remarks>
public class AbilityBase : Effect
{
    public int Level { get; set; }

    [JsonIgnore]
    public override AbilityCfg Cfg => (AbilityCfg)base.Cfg;

    [JsonIgnore]
    public virtual bool IsMaxLevel => false;

    /// <summary>Acts on the run after a level was gained.</summary>
    public virtual void Run(GameEngine engine)
    {
    }

    protected sealed override AbilityCfg? FindCfg() => CfgManager.Instance.GetAbilityCfg(Id);
}

/// <summary>An ability whose level picks one value from a list in its record.</summary>
public abstract class Ability<TCfg, TValue>(Func<TCfg, IReadOnlyList<TValue>> valuesOf) : AbilityBase where TCfg : AbilityCfg
{
    [JsonIgnore]
    public sealed override TCfg Cfg => (TCfg)base.Cfg;

    [JsonIgnore]
    public sealed override bool HasCfg => FindCfg() is TCfg;

    [JsonIgnore]
    public override bool IsMaxLevel => Level >= Values.Count;

    private IReadOnlyList<TValue> Values => HasCfg ? valuesOf(Cfg) : [];

    /// <summary>The value of the current level. A level saved before the list was shortened takes the last one.</summary>
    protected TValue ValueOr(TValue atLevel0) => Values.Take(Level).LastOrDefault(atLevel0);
}
