using Newtonsoft.Json;

namespace Sumfire.Game.Effects;

/// <summary>What the families built from design records share: an effect keeps only the id and looks its record up.</summary>
public abstract class Effect
{
    public int Id { get; set; }

    [JsonIgnore]
    public virtual EffectCfg Cfg => FindCfg() ?? throw new InvalidOperationException($"{GetType().Name} {Id} has no record.");

    /// <summary>False when the record is missing or belongs to another kind; the effect then does nothing.</summary>
    [JsonIgnore]
    public virtual bool HasCfg => FindCfg() is not null;

    protected abstract EffectCfg? FindCfg();

    protected string Describe(params object[] values) => string.Format(Cfg.Desc, values);
}
