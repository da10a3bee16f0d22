namespace Sumfire.UI;

/// <summary>The button that throws the hand away, with its price when it has one.</summary>
public sealed class RefreshButton : LipButton
{
    private readonly Amount _RefreshOptionCardCostCntText = new(size: 20, Palette.Gold);
    private readonly Node _NotFreeGo;

    public RefreshButton(Action onClick) : base(Palette.OtherAction, 108, 72, onClick)
    {
        Caption = "刷新";
        _NotFreeGo = Add(new Frame(Style.BadgeBox, _RefreshOptionCardCostCntText, new Vector2(12, 3)).At(0, -46).Hidden());
    }

    public void SetCost(int cost)
    {
        _NotFreeGo.IsVisible = cost > 0;
        _RefreshOptionCardCostCntText.Value = cost;
    }
}
