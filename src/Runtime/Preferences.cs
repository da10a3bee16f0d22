namespace Sumfire.Runtime;

/// <summary>The key-value store of texts that a game saves into. By itself it lives in memory only.</summary>
public sealed class Preferences(
    IEnumerable<KeyValuePair<string, string>>? entries = null,
    IEnumerable<KeyValuePair<string, string>>? backup = null)
{
    private readonly Dictionary<string, string> mEntries = new(entries ?? []);
    private readonly Dictionary<string, string> mBackup = new(backup ?? []);
    private readonly HashSet<string> mUnreadable = [];
    private readonly Dictionary<string, Func<string>> mLater = [];
    private long mRevision;

    /// <summary>Goes up with every change, so that a writer can tell when there is something new.</summary>
    public long Revision
    {
        get
        {
            SetWhatIsLater();
            return mRevision;
        }
    }

    /// <summary>False while a text that its reader has found unreadable is held: a copy of such a store is no backup.</summary>
    public bool IsWhole
    {
        get
        {
            SetWhatIsLater();
            return mUnreadable.Count == 0;
        }
    }

    /// <summary>The revision of the last emptying, which the backup must follow too; naught when there has been none.</summary>
    public long EmptiedRevision { get; private set; }

    /// <summary>True once any text that the store was loaded with has been found unreadable.</summary>
    public bool IsLoadedDamaged { get; private set; }

    /// <summary>The empty text when the key is absent.</summary>
    public string GetString(string key)
    {
        SetWhatIsLater();
        return mEntries.GetValueOrDefault(key, "");
    }

    /// <summary>What the backup held under the key when the store was loaded; the empty text when it held nothing.</summary>
    public string GetBackupString(string key) => mBackup.GetValueOrDefault(key, "");

    public void SetString(string key, string value)
    {
        mLater.Remove(key);
        Set(key, value);
    }

    /// <summary>
    /// Sets the key to the text that the function gives when the store is next read, asked for its revision or taken for a
    /// write, so that a record which changes several times in a frame is written out once, as it stands at the end.
    /// </summary>
    public void SetLater(string key, Func<string> value) => mLater[key] = value;

    /// <summary>Tells that the text loaded under the key cannot be read. Until the key is set anew, the store is not whole.</summary>
    public void SetUnreadable(string key)
    {
        SetWhatIsLater();
        if (mEntries.ContainsKey(key))
        {
            mUnreadable.Add(key);
            IsLoadedDamaged = true;
        }
    }

    public void DeleteAll()
    {
        mLater.Clear();
        mEntries.Clear();
        mUnreadable.Clear();
        EmptiedRevision = ++mRevision;
    }

    public IReadOnlyDictionary<string, string> Snapshot()
    {
        SetWhatIsLater();
        return new Dictionary<string, string>(mEntries);
    }

    private void Set(string key, string value)
    {
        if (mEntries.GetValueOrDefault(key) != value)
        {
            mEntries[key] = value;
            mUnreadable.Remove(key);
            mRevision++;
        }
    }

    private void SetWhatIsLater()
    {
        if (mLater.Count == 0)
        {
            return;
        }

        try
        {
            foreach (var (key, value) in mLater)
            {
                Set(key, value());
            }
        }
        finally
        {
            mLater.Clear();
        }
    }
}
