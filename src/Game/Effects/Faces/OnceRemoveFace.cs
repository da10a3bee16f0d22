/*
 * Multiplies the card's attack when the face is set and marks the card for removal when its slot
 * fires.
 */
namespace Sumfire.Game.Effects;

/// <summary>One very hard shot, after which the card is gone.</summary>
public sealed class OnceRemoveFace : Face
{
    public const int AtkMultiplyOffset = 4;

    public override EFaceType GetFaceType() => EFaceType.OnceRemove;
    /// <summary>
    /// Run does nothing at AfterShoot, though IsTrigger accepts it.
    /// </summary>
    public override ReadOnlySpan<ETiming> GetTimingList() => [ETiming.EliminatAnswerCard, ETiming.AfterShoot, ETiming.SetFace];
    protected override AtkWithSource Modifier(GameEngine engine) => Multiplier(AtkMultiplyOffset);
    protected override void OnFire(GameEngine engine, FaceContext ctx) => ctx.IsRemove = true;
}
