namespace Sumfire.Game.Effects;

/// <summary>Makes the face of a type, or none for a value that names no face.</summary>
public static class FaceFactory
{
    private static readonly EffectRegistry<EFaceType, Face> Registry = new(face => face.GetFaceType());

    public static Face? Create(EFaceType type) =>
        type is (> EFaceType.None and < EFaceType.MAX) or EFaceType.OnceRemove ? Registry.Create(type) : null;
}
