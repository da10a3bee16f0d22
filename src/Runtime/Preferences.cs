namespace Sumfire.Runtime;

/// <summary>The key-value store of texts that a game saves into. By itself it lives in memory only.</summary>
public sealed class Preferences(IEnumerable<KeyValuePair<string, string>>? entries = null)
{
    private readonly Dictionary<string, string> mEntries = new(entries ?? []);

    /// <summary>Goes up with every change, so that a writer can tell when there is something new.</summary>
    public long Revision { get; private set; }

    /// <summary>The empty text when the key is absent.</summary>
    public string GetString(string key) => mEntries.GetValueOrDefault(key, "");

    public void SetString(string key, string value)
    {
        if (mEntries.GetValueOrDefault(key) != value)
        {
            mEntries[key] = value;
            Revision++;
        }
    }

    public void DeleteAll()
    {
        mEntries.Clear();
        Revision++;
    }

    public IReadOnlyDictionary<string, string> Snapshot() => new Dictionary<string, string>(mEntries);
}
