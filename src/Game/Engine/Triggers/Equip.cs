using Newtonsoft.Json;

namespace Sumfire.Game.Engine;

/// <summary>An equipment card, owned or on offer: an effect that acts at the moments it listens to.</summary>
public abstract class Equip : Effect
{
    private const float SellDiscount = 0.5f;

    public string Guid { get; set; } = "";

    /// <summary>The sticker on the card.</summary>
    public EquipFace? Face { get; set; }

    /// <summary>A disabled card keeps its slot and its prices, but neither it nor its sticker acts.</summary>
    public bool IsInvalid { get; set; }

    /// <summary>A label put the sticker on this offer.</summary>
    public bool Label_IsWithFace_Animation { get; set; }

    /// <summary>A label made this offer free.</summary>
    public bool Label_IsSellFree_Animation { get; set; }

    /// <summary>The fraction taken off the buy price.</summary>
    public float Discount { get; set; }

    public abstract EEquipType EquipType { get; }

    [JsonIgnore]
    public override EquipCfg Cfg => (EquipCfg)base.Cfg;

    private int Price => (FindCfg()?.Price ?? 0) + (Face?.Price() ?? 0);

    public abstract ReadOnlySpan<ETiming> GetTimingList();

    /// <summary>Whether the card acts at a moment whose timing it listens to.</summary>
    public virtual bool IsTrigger(GameEngine engine, EquipContext ctx) => true;

    public abstract void Run(GameEngine engine, EquipContext ctx);

    /// <summary>Forgets what the card remembers for one fight only.</summary>
    public virtual void Reset()
    {
    }

    /// <summary>The card's text with its live figures; outside a run there is no engine.</summary>
    public virtual string GetDynamicDesc(GameEngine? engine) => Cfg.Desc;

    public virtual int GetSellPrice() => Pricing.Discounted(Price, SellDiscount);

    public virtual int GetBuyPrice() => Label_IsSellFree_Animation ? 0 : Pricing.Discounted(Price, Discount);

    /// <summary>A copy with a new identity, and without the sticker and the marks of an offer.</summary>
    public Equip Clone(Sources sources)
    {
        var copy = (Equip)MemberwiseClone();
        copy.Guid = sources.NewGuid();
        copy.Face = null;
        copy.IsInvalid = false;
        copy.Label_IsWithFace_Animation = false;
        copy.Label_IsSellFree_Animation = false;
        copy.Discount = 0;
        copy.OnCloned();
        return copy;
    }

    internal void Init(int id, Sources sources)
    {
        Id = id;
        Guid = sources.NewGuid();
        if (HasCfg)
        {
            OnCreated();
        }
    }

    internal bool RespondsTo(GameEngine engine, EquipContext ctx) =>
        GetTimingList().Contains(ctx.Timing) && HasCfg && IsTrigger(engine, ctx);

    /// <summary>Sets the state that a new card takes from its record.</summary>
    protected virtual void OnCreated()
    {
    }

    /// <summary>Drops from a fresh copy the state that a copy does not inherit.</summary>
    protected virtual void OnCloned()
    {
    }

    protected sealed override EquipCfg? FindCfg() => CfgManager.Instance.GetEquipCfg(Id);
}
