namespace Sumfire.Game.Engine;

/// <summary>One change of gold, with what the screens need to show where it came from.</summary>
public sealed record AddGoldContext
{
    /// <summary>Negative for a payment.</summary>
    public int Offset { get; init; }

    public EAddGoldReason Reason { get; init; }

    /// <summary>The point that the coins fly from.</summary>
    public Vector2 SrcPos { get; init; }

    public string? EquipGuid { get; init; }

    public int ProtocolId { get; init; }
}

/// <summary>Why the gold changed.</summary>
public enum EAddGoldReason
{
    Equip,
    Impression,
    RefreshCardOption,
    BuyItem,
    BuyEquip,
    ReRollShop,
    BuyCardBag,
    SellEquip,
    PassedCarbon,
    UseItem,
    GM,
    AD,
    Label,
    ByProtocol,
    ProtocolSaleCard,
}
