namespace Sumfire.UI;

/// <summary>The button that throws the hand away, with its price when it has one.</summary>
public sealed class RefreshButton : LipButton
{
    private readonly Amount _Cost = new(size: 20, Palette.Gold);
    private readonly Node _NotFreeGo;

    public RefreshButton(Action onClick) : base(Palette.OtherAction, 108, 72, onClick)
    {
        Caption = "刷新";
        _NotFreeGo = Add(new Frame(Style.BadgeBox, _Cost, new Vector2(12, 3)).At(0, -46).Hidden());
    }

    public void SetCost(int cost)
    {
        _NotFreeGo.IsVisible = cost > 0;
        _Cost.Value = cost;
    }

    /// <summary>Draws the eye when no card of the hand fits.</summary>
    public void Shark() => this.ShakePosition(1.5f, new Vector2(3, 10));
}
