/*
 * Multiplies the card's attack when the face is set and redirects each shot to a random column.
 */
namespace Sumfire.Game.Effects;

/// <summary>Hits harder, but at a random column.</summary>
public sealed class RandomColumnFace : Face
{
    public const int AtkMultiplyOffset = 2;

    public override EFaceType GetFaceType() => EFaceType.RandomColumn;
    public override ReadOnlySpan<ETiming> GetTimingList() => [ETiming.EliminatAnswerCard, ETiming.SetFace];
    protected override AtkWithSource Modifier(GameEngine engine) => Multiplier(AtkMultiplyOffset);

    protected override void OnFire(GameEngine engine, FaceContext ctx)
    {
        // The upper bound is exclusive, and the slot's own column can come up again. Set before
        // the notice, which carries the new column.
        ctx.ColumnIdx = engine.Sources.Random.Next(Map.COLUMN);
        engine.Enqueue(new FaceNoticeGameCommand(GetFaceType(), ctx.Card.Guid, ctx.ColumnIdx));
        engine.Host.AchieveAddPoint(EDetailAchieveType.Accumulate_Face_RandomColumn_Work_Cnt, 1);
    }
}
