namespace Sumfire.Game.Effects;

/// <summary>A one-use card from the shop, a label or a box.</summary>
public abstract class Item : Effect, IOpenUseItem
{
    /// <summary>The id under which the screens show gold.</summary>
    public const int GoldItemId = -1;

    /// <summary>The id under which the screens show energy batteries.</summary>
    public const int FreeWatchAdItemId = -3;

    /// <summary>Taken for watching an advert instead of for gold.</summary>
    public bool IsAdReward { get; set; }

    public bool IsCountDown { get; set; }

    public bool Label_IsSellFree { get; set; }

    /// <summary>The fraction taken off the buy price.</summary>
    public float Discount { get; set; }

    public abstract EItemType ItemType { get; }

    public override ItemCfg Cfg => (ItemCfg)base.Cfg;

    /// <summary>Why the item cannot be bought now, if there is a reason.</summary>
    public virtual EErrorCode CheckUseItem(GameEngine engine) => EErrorCode.Succeed;

    public abstract bool UseItem(GameEngine engine, UseItemContext ctx);

    /// <summary>Opens the picker that the item needs; an item that needs none is used at once.</summary>
    public virtual void OpenItem(GameEngine engine, OpenItemContext ctx) => engine.OpenUseItemPanel(this);

    public virtual string GetDynamicDesc(GameEngine? engine) => Cfg.Desc;

    public int GetBuyPrice() => Label_IsSellFree ? 0 : Pricing.Discounted(Cfg.Price, Discount);

    protected sealed override ItemCfg? FindCfg() => CfgManager.Instance.GetItemCfg(Id);
}

/// <summary>An item that knows the class of its record.</summary>
public abstract class Item<TCfg> : Item where TCfg : ItemCfg
{
    public sealed override TCfg Cfg => (TCfg)base.Cfg;

    public sealed override bool HasCfg => FindCfg() is TCfg;
}
