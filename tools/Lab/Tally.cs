namespace Sumfire.Lab;

/// <summary>Counts how often each kind of thing has happened, so that a verb can show what it covered.</summary>
public sealed class Tally
{
    private const int NameWidth = 36;
    private const int Columns = 3;

    private readonly SortedDictionary<string, int> mCounts = new(StringComparer.Ordinal);

    public int this[string what] => mCounts.GetValueOrDefault(what);

    public void Add(string what) => mCounts[what] = this[what] + 1;

    public void Print()
    {
        foreach (var row in mCounts.Chunk(Columns))
        {
            Console.WriteLine(string.Join("   ", row.Select(entry => $"{entry.Key,-NameWidth}{entry.Value,7}")));
        }
    }
}
