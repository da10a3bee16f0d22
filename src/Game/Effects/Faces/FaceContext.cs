namespace Sumfire.Game.Effects;

/// <summary>One moment of a card's face, and what the face decided about the shot.</summary>
public sealed class FaceContext
{
    public ETiming Timing { get; init; }

    public required Card Card { get; init; }

    /// <summary>Goes in as the column of the firing slot and comes out as the column that is shot at.</summary>
    public int ColumnIdx { get; set; }

    public bool IsFire { get; set; } = true;

    /// <summary>Whether the card leaves the run once its slot has fired.</summary>
    public bool IsRemove { get; set; }
}
