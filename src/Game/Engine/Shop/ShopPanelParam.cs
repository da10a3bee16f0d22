namespace Sumfire.Game.Engine;

/// <summary>The stock of one shop visit, and which of its rows are open.</summary>
public sealed record ShopPanelParam
{
    public bool IsItemShopOpen { get; init; } = true;

    public bool IsEquipShopOpen { get; init; } = true;

    public bool IsProtocolShopOpen { get; init; } = true;

    public List<Equip> EquipList { get; init; } = [];

    public List<Item> ItemInEquipList { get; init; } = [];

    public List<Item> ItemList { get; init; } = [];

    public List<Protocol> ProtocolList { get; init; } = [];
}

/// <summary>The equipment row of the shop, where an item may take the place of a card.</summary>
public readonly record struct ShopEquipGoodsParam(List<Equip> EquipList, List<Item> ItemInEquipList);
