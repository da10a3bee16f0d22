namespace Sumfire.UI;

/// <summary>A scroll view that glides to bring an item to its middle.</summary>
public sealed class ScrollViewNevigation(float width, float height, Node content, EAxis axis = EAxis.Horizontal)
    : ScrollView(width, height, content, axis)
{
    private const float GlideSeconds = 0.5f;

    private Tween? mGlide;

    public void Nevigate(Node item)
    {
        mGlide?.Kill();
        mGlide = this.TweenValue(Scroll, ScrollToCenter(item), GlideSeconds, scroll => Scroll = scroll);
    }

    public void Reset()
    {
        mGlide?.Kill();
        Scroll = 0;
    }
}
