namespace Sumfire.Game.Core;

/// <summary>A key-value store of texts, in which an absent key reads as the empty text.</summary>
public interface IStoragePlatform
{
    void Save(string key, string jsonValue);

    string Load(string key);

    void DeleteAll();
}

/// <summary>Keeps the texts in the preferences store.</summary>
public sealed class PrefsStoragePlatform(Preferences preferences) : IStoragePlatform
{
    public void Save(string key, string jsonValue) => preferences.SetString(key, jsonValue);

    public string Load(string key) => preferences.GetString(key);

    public void DeleteAll() => preferences.DeleteAll();
}

/// <summary>The facade in front of a replaceable storage platform.</summary>
public sealed class Storage(IStoragePlatform platform)
{
    private readonly IStoragePlatform mStoragePlatform = platform;

    public void Save(string key, string jsonValue) => mStoragePlatform.Save(key, jsonValue);

    public string Load(string key) => mStoragePlatform.Load(key);

    public void DeleteAll() => mStoragePlatform.DeleteAll();
}
