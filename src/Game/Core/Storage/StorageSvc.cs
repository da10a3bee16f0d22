namespace Sumfire.Game.Core;

/// <summary>Stores the texts of one game's records under prefixed keys.</summary>
public sealed class StorageSvc(IStoragePlatform platform)
{
    /// <summary>The prefix of every key. Changing it orphans all existing saves.</summary>
    public const string Version = "test";

    private readonly Storage mStorage = new(platform);
    private readonly Dictionary<string, string> mLaterKeys = [];

    public StorageSvc(Preferences preferences) : this(new PrefsStoragePlatform(preferences))
    {
    }

    public static string FinalKey(string key) => Version + key;

    public void Save(string key, string jsonValue) => mStorage.Save(FinalKey(key), jsonValue);

    /// <summary>For a record that changes several times a frame: its text is made once, when the store is next read or written.</summary>
    public void SaveLater(string key, Func<string> jsonValue) => mStorage.SaveLater(LaterKey(key), jsonValue);

    /// <summary>The empty text when nothing is stored under the key.</summary>
    public string Load(string key) => mStorage.Load(FinalKey(key));

    /// <summary>The same keys as the backup holds them, to read only.</summary>
    public StorageSvc Backup => new(new BackupStoragePlatform(mStorage));

    public void SetUnreadable(string key) => mStorage.SetUnreadable(FinalKey(key));

    /// <summary>Empties the whole store, keys without the prefix included.</summary>
    public void DeleteAll() => mStorage.DeleteAll();

    // The same few records are saved this way again and again in a fight, so their keys are joined once.
    private string LaterKey(string key) =>
        mLaterKeys.TryGetValue(key, out var finalKey) ? finalKey : mLaterKeys[key] = FinalKey(key);
}
