namespace Sumfire.Game.Effects;

/// <summary>Weakens its card by the difficulty's rate; in return, enough such cards earn an equipment slot.</summary>
public sealed class WeakenFace : Face
{
    public override EFaceType GetFaceType() => EFaceType.Weaken;
    public override ReadOnlySpan<ETiming> GetTimingList() => [ETiming.SetFace];

    protected override AtkWithSource Modifier(GameEngine engine) => new()
    {
        IsPlusWeakness = true,
        PlusWeakness = CarbonConditionManager.GetWeakenAtkPlusRate(engine.Host.CurHardId),
        Source = EAtkSource.Face,
        EffectRange = EAtkEffectRange.AddOrRemove,
    };
}
