namespace Sumfire.Game.Engine;

/// <summary>The refusal or notice that the toast shows.</summary>
public sealed record ErrorCodePanelParam
{
    public EErrorCode ErrorKey { get; init; }
}

/// <summary>The cards among which an item lets the player choose.</summary>
public sealed record SelectCardsPanelParam
{
    public ESelectCardsReason Reason { get; init; }
    public required Item Item { get; init; }
    public required List<Card> OptionCardList { get; init; }
    public int NeedCnt { get; init; }
}

/// <summary>What will happen to the chosen cards.</summary>
public enum ESelectCardsReason
{
    ChangeCard,
    AddCard,
    ChangeCardToAnotherCard,
    ChangeAllCardBulletType,
    ChangeAllCardBigOrSmallType,
    CardBox,
}

/// <summary>The equipment cards in an opened box.</summary>
public sealed record SelectEquipCardsPanelParam
{
    public required Item Item { get; init; }
    public required List<Equip> OptionEquipCardList { get; init; }
    public int NeedCnt { get; init; }
}

/// <summary>The items in an opened box.</summary>
public sealed record SelectItemCardsPanelParam
{
    public required Item Item { get; init; }
    public required List<Item> OptionItemCardList { get; init; }
    public int NeedCnt { get; init; }
}

/// <summary>The free boxes that labels hand out.</summary>
public sealed record LabelUseItemPanelParam
{
    public Label? Label { get; init; }
    public required List<Item> List { get; init; }
}
