namespace Sumfire.Game.Tests;

/// <summary>Looks at, and tampers with, the stored texts of a game by their record keys.</summary>
public static class SavedRun
{
    public static string[] Texts(Preferences store) => [.. RunStore.Keys.Select(store.Read)];

    public static string Read(this Preferences store, string key) => store.GetString(StorageSvc.FinalKey(key));

    /// <summary>A copy of the store with one text replaced.</summary>
    public static Preferences With(this Preferences store, string key, string text)
    {
        var copy = new Preferences(store.Snapshot());
        copy.SetString(StorageSvc.FinalKey(key), text);
        return copy;
    }

    /// <summary>A copy of the store with one text replaced, loaded over a backup that holds the store as it was.</summary>
    public static Preferences WithBackup(this Preferences store, string key, string text, Preferences? backup = null) =>
        new(store.With(key, text).Snapshot(), (backup ?? store).Snapshot());
}
