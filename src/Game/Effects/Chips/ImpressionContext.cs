namespace Sumfire.Game.Effects;

/// <summary>One moment of a card's chip.</summary>
public sealed class ImpressionContext
{
    public ETiming Timing { get; init; }

    public required Card Card { get; init; }

    /// <summary>On a refresh, the card's place in the hand.</summary>
    public int OptionSlotIdx { get; init; }

    /// <summary>Set by the chip before a shot when the card will go back to the draw pool.</summary>
    public bool IsRecycle { get; set; }

    /// <summary>After a shot, whether the card's face took it out of the run.</summary>
    public bool IsRemove { get; init; }

    /// <summary>The attack that the card has just received.</summary>
    public int CardSelfAddAtkCnt { get; init; }
}
