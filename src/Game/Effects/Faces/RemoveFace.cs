namespace Sumfire.Game.Effects;

/// <summary>Hits hardest, but the shot may cost the card.</summary>
public sealed class RemoveFace : Face
{
    public const int AtkMultiplyOffset = 4;
    public const float RemovePrecent = 0.4f;

    public override EFaceType GetFaceType() => EFaceType.Remove;
    public override ReadOnlySpan<ETiming> GetTimingList() => [ETiming.EliminatAnswerCard, ETiming.AfterShoot, ETiming.SetFace];
    protected override AtkWithSource Modifier(GameEngine engine) => Multiplier(AtkMultiplyOffset);

    protected override void OnFire(GameEngine engine, FaceContext ctx)
    {
        var rate = Rates(engine, ETiming.FaceCalculateRemoveRate).FaceReomvePrecent;

        // The bound itself counts: 0.4 takes 41 rolls in 100, and even a rate of 0 takes one.
        ctx.IsRemove = RollPercent(engine) <= rate * 100;
        engine.Host.AchieveAddPoint(EDetailAchieveType.Accumulate_Face_Remove_Work_Cnt, 1);
    }
}
