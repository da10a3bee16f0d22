namespace Sumfire.UI;

/// <summary>Makes its content tremble for a while whenever it appears.</summary>
public sealed class ShopNoticeView : Node
{
    private readonly Node _Go;

    public ShopNoticeView(Node content) => _Go = Add(content);

    protected override void OnShown() => _Go.ShakePosition(5, new Vector2(2));
}
