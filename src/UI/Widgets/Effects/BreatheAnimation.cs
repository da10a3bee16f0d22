namespace Sumfire.UI;

/// <summary>Fades what it holds out and in for as long as it is shown.</summary>
public sealed class BreatheAnimation : Node
{
    private const float BreathSeconds = 1;

    private float mOriginalAlpha = 1;

    protected override void OnShown()
    {
        mOriginalAlpha = Alpha;
        this.TweenFade(0, BreathSeconds).Looping(isYoyo: true);
    }

    protected override void OnHidden()
    {
        this.KillTweens();
        Alpha = mOriginalAlpha;
    }
}
