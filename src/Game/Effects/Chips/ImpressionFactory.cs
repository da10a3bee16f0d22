namespace Sumfire.Game.Effects;

/// <summary>Makes the chip of a type, or none for a value that names no chip.</summary>
public static class ImpressionFactory
{
    private static readonly EffectRegistry<EImpressionType, Impression> Registry = new(chip => chip.GetImpressionType());

    public static Impression? Create(EImpressionType type) =>
        type is > EImpressionType.None and < EImpressionType.MAX ? Registry.Create(type) : null;
}
