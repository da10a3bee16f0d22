using Newtonsoft.Json;

namespace Sumfire.Game.Effects;

/// <summary>A rule bought in the shop that holds for the rest of the run and takes no slot.</summary>
public abstract class Protocol : Effect
{
    /// <summary>Given when the protocol joins a run.</summary>
    public string Guid { get; set; } = "";

    public bool Label_IsSellFree { get; set; }

    /// <summary>The fraction taken off the buy price.</summary>
    public float Discount { get; set; }

    public abstract EProtocolType ProtocolType { get; }

    [JsonIgnore]
    public override ProtocolCfg Cfg => (ProtocolCfg)base.Cfg;

    public abstract ReadOnlySpan<ETiming> GetTimingList();

    public virtual bool IsTrigger(GameEngine engine, EquipContext ctx) => true;

    public abstract void Run(GameEngine engine, EquipContext ctx);

    /// <summary>Clears what is counted per fight.</summary>
    public virtual void Reset(GameEngine engine)
    {
    }

    public virtual string GetDynamicDesc(GameEngine? engine) => Cfg.Desc;

    public int GetBuyPrice() => Label_IsSellFree ? 0 : Pricing.Discounted(Cfg.Price, Discount);

    internal bool RespondsTo(GameEngine engine, EquipContext ctx) =>
        GetTimingList().Contains(ctx.Timing) && HasCfg && IsTrigger(engine, ctx);

    protected sealed override ProtocolCfg? FindCfg() => CfgManager.Instance.GetProtocolCfg(Id);

    protected static void AddGold(GameEngine engine, int gold) =>
        engine.AddGold(new AddGoldContext { Offset = gold, Reason = EAddGoldReason.ByProtocol });

    /// <summary>Attack that lasts until the fight ends.</summary>
    protected static AtkWithSource Plus(int bonus) =>
        new() { AtkPlusOffset = bonus, Source = EAtkSource.Protocol, EffectRange = EAtkEffectRange.OneTurn };
}

/// <summary>A protocol that knows the class of its record.</summary>
public abstract class Protocol<TCfg> : Protocol where TCfg : ProtocolCfg
{
    [JsonIgnore]
    public sealed override TCfg Cfg => (TCfg)base.Cfg;

    [JsonIgnore]
    public sealed override bool HasCfg => FindCfg() is TCfg;
}
