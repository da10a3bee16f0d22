namespace Sumfire.Game.Effects;

/// <summary>What the player chose in an item's picker.</summary>
public sealed class UseItemContext
{
    /// <summary>The cards of the draw pool to change.</summary>
    public List<string> ChangeCardGuidList { get; init; } = [];

    /// <summary>The card that the changed ones are to copy.</summary>
    public string? ToCardGuid { get; set; }

    /// <summary>The offered cards to take.</summary>
    public List<GuidAndPosition> AddCardList { get; init; } = [];

    /// <summary>Where gained coins fly from.</summary>
    public Vector2 AddGoldPosition { get; set; }

    public List<EquipAndPosition> AddEquipCardList { get; init; } = [];

    public List<Item> ItemBoxSelectedItemList { get; init; } = [];

    public List<Item> CardBoxSelectedCardList { get; init; } = [];
}

/// <summary>Where on screen an item was bought or opened.</summary>
public sealed class OpenItemContext
{
    public Vector2 OpenPosition { get; init; }
}

/// <summary>A picked card and where it was shown.</summary>
public sealed record GuidAndPosition(string Guid, Vector2 SrcPosition);
