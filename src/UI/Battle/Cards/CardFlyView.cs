namespace Sumfire.UI;

/// <summary>A card, face down, on its way to or from a pile.</summary>
public sealed class CardFlyView : Image
{
    private const float LingerDuration = 0.1f;

    public void SetData(Vector2 beginPos, Vector2 endPos, float duration, Action? cb)
    {
        (WorldPosition, Alpha) = (beginPos, 1);
        Sprite = CardView.CurBack ?? Sprite;
        this.Sequence().Then(this.TweenMove(endPos, duration)).Then(this.TweenFade(0, LingerDuration)).OnComplete(cb);
    }
}
