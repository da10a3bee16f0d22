namespace Sumfire.Game.Effects;

/// <summary>Makes the item that a record describes.</summary>
public static class ItemFactory
{
    private static readonly EffectRegistry<EItemType, Item> Registry = new(item => item.ItemType);

    public static Item? Create(int id)
    {
        if (CfgManager.Instance.GetItemCfg(id) is not { } cfg || Registry.Create(cfg.ItemType) is not { } item)
        {
            return null;
        }

        item.Id = id;
        return item;
    }

    public static List<Item> CreateList(IEnumerable<int> ids) => [.. ids.Select(Create).OfType<Item>()];
}
