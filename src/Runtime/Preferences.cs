namespace Sumfire.Runtime;

/// <summary>The key-value store of texts that a game saves into. By itself it lives in memory only.</summary>
public sealed class Preferences(
    IEnumerable<KeyValuePair<string, string>>? entries = null,
    IEnumerable<KeyValuePair<string, string>>? backup = null)
{
    private readonly Dictionary<string, string> mEntries = new(entries ?? []);
    private readonly Dictionary<string, string> mBackup = new(backup ?? []);
    private readonly HashSet<string> mUnreadable = [];

    /// <summary>Goes up with every change, so that a writer can tell when there is something new.</summary>
    public long Revision { get; private set; }

    /// <summary>False while a text that its reader has found unreadable is held: a copy of such a store is no backup.</summary>
    public bool IsWhole => mUnreadable.Count == 0;

    /// <summary>The revision of the last emptying, which the backup must follow too; naught when there has been none.</summary>
    public long EmptiedRevision { get; private set; }

    /// <summary>True once any text that the store was loaded with has been found unreadable.</summary>
    public bool IsLoadedDamaged { get; private set; }

    /// <summary>The empty text when the key is absent.</summary>
    public string GetString(string key) => mEntries.GetValueOrDefault(key, "");

    /// <summary>What the backup held under the key when the store was loaded; the empty text when it held nothing.</summary>
    public string GetBackupString(string key) => mBackup.GetValueOrDefault(key, "");

    public void SetString(string key, string value)
    {
        if (mEntries.GetValueOrDefault(key) != value)
        {
            mEntries[key] = value;
            mUnreadable.Remove(key);
            Revision++;
        }
    }

    /// <summary>Tells that the text loaded under the key cannot be read. Until the key is set anew, the store is not whole.</summary>
    public void SetUnreadable(string key)
    {
        if (mEntries.ContainsKey(key))
        {
            mUnreadable.Add(key);
            IsLoadedDamaged = true;
        }
    }

    public void DeleteAll()
    {
        mEntries.Clear();
        mUnreadable.Clear();
        EmptiedRevision = ++Revision;
    }

    public IReadOnlyDictionary<string, string> Snapshot() => new Dictionary<string, string>(mEntries);
}
