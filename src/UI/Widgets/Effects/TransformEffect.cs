namespace Sumfire.UI;

/// <summary>Dissolves a sibling into a glow and brings it back, so that it can be changed unseen.</summary>
public sealed class TransformEffect : Image
{
    private const float StepSeconds = 2;

    private readonly Node mTarget;

    public TransformEffect(Node target) : base(FxArt.Glow)
    {
        mTarget = target;
        Tint = Hue.Sky;
        Alpha = 0;
    }

    /// <summary>The first callback comes when the target is out of sight, the second when it is back.</summary>
    public sealed record Param(Action? Step1ComplateCallback = null, Action? Step2ComplateCallback = null);

    public void SetData(Param param)
    {
        Position = mTarget.Position;
        this.Sequence()
            .Then(this.TweenValue(0, 1, StepSeconds, SetRate))
            .Call(() => param.Step1ComplateCallback?.Invoke())
            .Then(this.TweenValue(1, 0, StepSeconds, SetRate))
            .OnComplete(param.Step2ComplateCallback);
    }

    public void ResetPose() => SetRate(0);

    private void SetRate(float rate)
    {
        mTarget.Alpha = 1 - rate;
        Alpha = mTarget.IsVisible ? rate : 0;
        Scale = new Vector2(0.5f + 0.7f * rate);
    }
}
