namespace Sumfire.Game.Engine;

/// <summary>An equipment card to add, and where its picture flies in from.</summary>
public sealed record EquipAndPosition(
    Equip Equip,
    Vector2 SrcPosition = default,
    EAddEquipResource AddEquipResource = EAddEquipResource.None);

/// <summary>What handed the player an equipment card.</summary>
public enum EAddEquipResource
{
    None,
    ByEquipCard,
    ByLabel,
}
