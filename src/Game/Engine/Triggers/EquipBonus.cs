namespace Sumfire.Game.Engine;

/// <summary>The attack modifiers that equipment cards and their stickers hand out.</summary>
internal static class EquipBonus
{
    public static AtkWithSource Plus(int bonus, EAtkEffectRange range = EAtkEffectRange.Once) =>
        new() { AtkPlusOffset = bonus, Source = EAtkSource.Equip, EffectRange = range };

    public static AtkWithSource Times(float bonus) =>
        new() { AtkMultiplyOffset = bonus, Source = EAtkSource.Equip, EffectRange = EAtkEffectRange.Once };
}
