/*
 * Multiplies the card's attack when the face is set, then rolls before each shot whether it goes
 * off.
 */
namespace Sumfire.Game.Effects;

/// <summary>Hits much harder, but may not go off.</summary>
public sealed class MisfireFace : Face
{
    public const int AtkMultiplyOffset = 3;
    public const float NoFirePrecent = 0.4f;

    public override EFaceType GetFaceType() => EFaceType.Misfire;
    public override ReadOnlySpan<ETiming> GetTimingList() => [ETiming.EliminatAnswerCard, ETiming.SetFace];
    protected override AtkWithSource Modifier(GameEngine engine) => Multiplier(AtkMultiplyOffset);

    protected override void OnFire(GameEngine engine, FaceContext ctx)
    {
        var rate = Rates(engine, ETiming.FaceCalculateNoFireRate).FaceNoFirePrecent;
        // Rolls run from 0 to 99, so a rate of 0.4 stops rolls 0 to 39; a rate of 0 always fires.
        ctx.IsFire = RollPercent(engine) >= rate * 100;
        engine.Enqueue(new FaceNoticeGameCommand(GetFaceType(), ctx.Card.Guid, ctx.ColumnIdx, ctx.IsFire));
        // Counts every roll, fired or not.
        engine.Host.AchieveAddPoint(EDetailAchieveType.Accumulate_Face_Misfire_Work_Cnt, 1);
    }
}
