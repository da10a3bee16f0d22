namespace Sumfire.UI;

/// <summary>Brings its children in softly each time it is shown, so that one screen does not cut to the next.</summary>
public sealed class FadeIn : Node
{
    private const float Seconds = 0.2f;

    protected override void OnShown()
    {
        this.KillTweens();
        Alpha = 0;
        this.TweenFade(1, Seconds);
    }
}
