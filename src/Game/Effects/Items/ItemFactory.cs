namespace Sumfire.Game.Effects;

/// <summary>Makes the item that a record describes.</summary>
public static class ItemFactory
{
    private static readonly EffectRegistry<EItemType, Item> Registry = new(item => item.ItemType);

    public static Item? Create(int id) =>
        CfgManager.Instance.GetItemCfg(id) is { } cfg ? Create(cfg.ItemType, id) : null;

    /// <summary>An item acts as soon as it is taken, so none is made that lacks its record.</summary>
    public static Item? Create(EItemType type, int id)
    {
        var item = Registry.Create(type);
        item?.Id = id;
        return item is { HasCfg: true } ? item : null;
    }

    public static List<Item> CreateList(IEnumerable<int> ids) => [.. ids.Select(Create).OfType<Item>()];
}
