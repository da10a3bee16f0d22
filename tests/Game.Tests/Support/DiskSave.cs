using Microsoft.Extensions.Time.Testing;

namespace Sumfire.Game.Tests;

/// <summary>The save file of a game in a folder of its own, which can be closed and opened again as a restart does.</summary>
public sealed class DiskSave : IDisposable
{
    private readonly DirectoryInfo mFolder = Directory.CreateTempSubdirectory();
    private PreferencesFile mFile;

    public DiskSave() => mFile = Open();

    /// <summary>The store of the file as it was last opened.</summary>
    public Preferences Preferences => mFile.Preferences;

    /// <summary>Writes what the game holds, as quitting does, and reads the file back into a new store.</summary>
    public Preferences Reopen()
    {
        mFile.Dispose();
        mFile = Open();
        return Preferences;
    }

    public void Dispose()
    {
        mFile.Dispose();
        mFolder.Delete(recursive: true);
    }

    private PreferencesFile Open() =>
        PreferencesFile.TryOpen(Path.Combine(mFolder.FullName, "progress.json"), new FakeTimeProvider())
        ?? throw new InvalidOperationException("The save is held open elsewhere.");
}
