namespace Sumfire.Game.Config;

/// <summary>One fault in the design data, and where it is.</summary>
public sealed record DataError(string File, string Record, string Member, string Problem)
{
    public override string ToString() =>
        $"{string.Join(", ", new[] { File, Record, Member }.Where(place => place.Length > 0))}: {Problem}";
}
