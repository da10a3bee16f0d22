namespace Sumfire.Game.Effects;

/// <summary>A one-use card from the shop, a label or a box.</summary>
public abstract class Item : IOpenUseItem
{
    /// <summary>The id under which the screens show gold.</summary>
    public const int GoldItemId = -1;

    /// <summary>The id under which the screens show energy batteries.</summary>
    public const int FreeWatchAdItemId = -3;

    public int Id { get; set; }

    public virtual ItemCfg Cfg =>
        CfgManager.Instance.GetItemCfg(Id) ?? throw new InvalidOperationException($"Item {Id} has no record.");

    public abstract EItemType ItemType { get; }

    /// <summary>Taken for watching an advert instead of for gold.</summary>
    public bool IsAdReward { get; set; }

    public bool IsCountDown { get; set; }

    public bool Label_IsSellFree { get; set; }

    public float Discount { get; set; }

    /// <summary>Why the item cannot be bought now, if there is a reason.</summary>
    public virtual EErrorCode CheckUseItem(GameEngine engine) => EErrorCode.Succeed;

    public abstract bool UseItem(GameEngine engine, UseItemContext ctx);

    /// <summary>Opens the picker that the item needs; an item that needs none is used at once.</summary>
    public virtual void OpenItem(GameEngine engine, OpenItemContext ctx) => engine.OpenUseItemPanel(this);

    public virtual string GetDynamicDesc(GameEngine? engine) => Describe();

    public int GetBuyPrice() => Label_IsSellFree ? 0 : Pricing.Discounted(Cfg.Price, Discount);

    protected string Describe(params object[] args) => string.Format(Cfg.Desc, args);
}

/// <summary>An item that reads its figures from a record of its own class.</summary>
public abstract class Item<TCfg> : Item where TCfg : ItemCfg
{
    public override TCfg Cfg => (TCfg)base.Cfg;
}
