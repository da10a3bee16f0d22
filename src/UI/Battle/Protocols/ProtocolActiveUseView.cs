/*
 * Lays a drag zone over a protocol's cell and passes the start and end of a drag on to the bar.
 */
namespace Sumfire.UI;

/// <summary>A protocol that the player holds and drags onto a card in hand.</summary>
public sealed class ProtocolActiveUseView : DisplayableProtocolView
{
    private readonly UiZone _UiZone;

    public ProtocolActiveUseView(Protocol protocol, Action<Vector2> onBeginAiming, Action<Protocol> onEndAiming) : base(protocol)
    {
        _UiZone = Add(new UiZone { Size = Size });
        _UiZone.OnArrowTargetEnter += onBeginAiming;
        _UiZone.OnArrowTargetExit += () => onEndAiming(protocol);
        // The base constructor has set only the light, so this brings the zone and the caption
        // into line with it.
        SetAble(IsLit);
    }

    public override void SetAble(bool isAble)
    {
        base.SetAble(isAble);
        _UiZone.IsAble = isAble;
        CaptionText.Content = isAble ? "拖动使用" : "已用完";
    }
}
