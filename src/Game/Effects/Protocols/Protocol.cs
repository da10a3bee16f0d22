using Newtonsoft.Json;

namespace Sumfire.Game.Effects;

/// <summary>A rule bought in the shop that holds for the rest of the run and takes no slot.</summary>
public abstract class Protocol
{
    /// <summary>Given when the protocol joins a run.</summary>
    public string Guid { get; set; } = "";

    public int Id { get; set; }

    [JsonIgnore]
    public virtual ProtocolCfg Cfg => FindCfg() ?? throw new InvalidOperationException($"Protocol {Id} has no record.");

    /// <summary>False when a saved run holds a protocol that the design data has dropped; it then does nothing.</summary>
    [JsonIgnore]
    public abstract bool HasCfg { get; }

    public bool Label_IsSellFree { get; set; }

    public float Discount { get; set; }

    public abstract EProtocolType ProtocolType { get; }

    /// <summary>The values that fill the description.</summary>
    protected virtual object[] DescArgs => [];

    public abstract IReadOnlyList<ETiming> GetTimingList();

    public virtual bool IsTrigger(GameEngine engine, EquipContext ctx) => true;

    public abstract void Run(GameEngine engine, EquipContext ctx);

    /// <summary>Clears what is counted per fight.</summary>
    public virtual void Reset(GameEngine engine)
    {
    }

    public string GetDynamicDesc(GameEngine? engine) => HasCfg ? string.Format(Cfg.Desc, DescArgs) : "";

    public int GetBuyPrice() => Label_IsSellFree ? 0 : Pricing.Discounted(Cfg.Price, Discount);

    protected ProtocolCfg? FindCfg() => CfgManager.Instance.GetProtocolCfg(Id);

    protected static void AddGold(GameEngine engine, int offset) =>
        engine.AddGold(new AddGoldContext { Offset = offset, Reason = EAddGoldReason.ByProtocol });
}

/// <summary>A protocol that reads its figures from a record of its own class.</summary>
public abstract class Protocol<TCfg> : Protocol where TCfg : ProtocolCfg
{
    [JsonIgnore]
    public override TCfg Cfg => (TCfg)base.Cfg;

    public override bool HasCfg => FindCfg() is TCfg;
}
