namespace Sumfire.UI;

/// <summary>The looks of one unit of a slot's gauge.</summary>
public enum ECardSumCellState
{
    Dark,
    TryLight,
    Light,
}

/// <summary>One unit of a slot's target: missing, about to be filled by the card in the hand, or filled.</summary>
public sealed class CardSumCellView() : Box(DarkBox)
{
    private static readonly BoxStyle DarkBox = new(Palette.Raised, 3);
    private static readonly BoxStyle TryLightBox = DarkBox with { Fill = Palette.Hint };
    private static readonly BoxStyle LightBox = DarkBox with { Fill = Palette.Gold };

    public ECardSumCellState State { get; private set; }

    public void SetState(ECardSumCellState state)
    {
        State = state;
        Look = state switch
        {
            ECardSumCellState.Light => LightBox,
            ECardSumCellState.TryLight => TryLightBox,
            _ => DarkBox,
        };
    }

    public void SetLight(bool isLight) => SetState(isLight ? ECardSumCellState.Light : ECardSumCellState.Dark);
}
