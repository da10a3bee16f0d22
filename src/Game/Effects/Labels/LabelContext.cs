namespace Sumfire.Game.Effects;

/// <summary>One event offered to the waiting labels, with what they make of it.</summary>
public sealed class LabelContext
{
    public ETiming Timing { get; init; }

    /// <summary>How many equipment cards the shop is about to offer.</summary>
    public int EnterShopEquipNeedCnt { get; init; }

    /// <summary>Offers made by labels, which open the shop's equipment row.</summary>
    public List<Equip> BeforeCreateEquipList { get; } = [];

    /// <summary>The shop's finished equipment offers, for labels to change in place.</summary>
    public List<Equip> AfterCreateEquipList { get; init; } = [];

    public string? AddLabelGuid { get; init; }

    public string? RemoveLabelGuid { get; init; }

    /// <summary>Extra gold for the fight just won.</summary>
    public int TrunPassedGoldCnt { get; set; }

    public bool IsShopRerollCostFrom0 { get; set; }

    public bool IsShopFreeBox { get; set; }

    /// <summary>Labels to add once the event is over.</summary>
    public List<Label> CopyLabelList { get; } = [];

    public bool IsResetCorbonCondition { get; set; }

    /// <summary>Boxes to hand to the player once the event is over.</summary>
    public List<Item> FreeBoxList { get; } = [];
}
