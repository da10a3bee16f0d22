namespace Sumfire.Game.Core;

/// <summary>A key-value store of texts, in which an absent key reads as the empty text.</summary>
public interface IStoragePlatform
{
    void Save(string key, string jsonValue);

    /// <summary>Saves what the function gives by the time the key is next loaded or the store is next written.</summary>
    void SaveLater(string key, Func<string> jsonValue) => Save(key, jsonValue());

    string Load(string key);

    void DeleteAll();

    /// <summary>The text that an earlier state of the store held under the key; the empty text when there is none.</summary>
    string LoadBackup(string key) => "";

    /// <summary>Tells that the text under the key cannot be read, so that no copy of it replaces a sound one.</summary>
    void SetUnreadable(string key)
    {
    }
}

/// <summary>Keeps the texts in the preferences store.</summary>
public sealed class PrefsStoragePlatform(Preferences preferences) : IStoragePlatform
{
    public void Save(string key, string jsonValue) => preferences.SetString(key, jsonValue);

    public void SaveLater(string key, Func<string> jsonValue) => preferences.SetLater(key, jsonValue);

    public string Load(string key) => preferences.GetString(key);

    public void DeleteAll() => preferences.DeleteAll();

    public string LoadBackup(string key) => preferences.GetBackupString(key);

    public void SetUnreadable(string key) => preferences.SetUnreadable(key);
}

/// <summary>The facade in front of a replaceable storage platform.</summary>
public sealed class Storage(IStoragePlatform platform)
{
    private readonly IStoragePlatform mStoragePlatform = platform;

    public void Save(string key, string jsonValue) => mStoragePlatform.Save(key, jsonValue);

    public void SaveLater(string key, Func<string> jsonValue) => mStoragePlatform.SaveLater(key, jsonValue);

    public string Load(string key) => mStoragePlatform.Load(key);

    public void DeleteAll() => mStoragePlatform.DeleteAll();

    public string LoadBackup(string key) => mStoragePlatform.LoadBackup(key);

    public void SetUnreadable(string key) => mStoragePlatform.SetUnreadable(key);
}

/// <summary>The texts of the backup, to read only: what a record was before the last write.</summary>
internal sealed class BackupStoragePlatform(Storage storage) : IStoragePlatform
{
    public void Save(string key, string jsonValue) => throw new InvalidOperationException("The backup is never written to.");

    public string Load(string key) => storage.LoadBackup(key);

    public void DeleteAll() => throw new InvalidOperationException("The backup is never written to.");
}
