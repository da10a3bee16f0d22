using System.Security.Cryptography;
using System.Text;

namespace Sumfire.Runtime;

/// <summary>Keeps a preferences store on disk, a whole frame's changes at a time, without making a frame wait.</summary>
public sealed class PreferencesFile : IDisposable
{
    public static readonly TimeSpan RetryDelay = TimeSpan.FromSeconds(2);

    private readonly string mPath;
    private readonly Disk mDisk;
    private readonly TimeProvider mTime;
    private readonly SaveFile mFile;

    // These three belong to the current write while it runs, and to the main thread otherwise.
    private IDisposable? mLock;
    private long mSavedRevision;
    private long? mFailedAt;
    private volatile bool mIsFailing;

    private PreferencesFile(string path, Disk disk, TimeProvider time, IDisposable? heldLock)
    {
        (mPath, mDisk, mTime, mLock) = (path, disk, time, heldLock);
        mFile = new SaveFile(path, disk);
        Preferences = new Preferences(mFile.Read(), mFile.Backup);
        mSavedRevision = mFile.NeedsRepair ? -1 : Preferences.Revision;
    }

    public Preferences Preferences { get; }

    /// <summary>True from a write that has failed until one succeeds: the player's latest progress is only in memory.</summary>
    public bool IsFailing => mIsFailing;

    /// <summary>When a write last reached the disk; none before the first one.</summary>
    public DateTimeOffset? LastSavedAt { get; private set; }

    /// <summary>The write under way, or the last one.</summary>
    public Task CurrentWrite { get; private set; } = Task.CompletedTask;

    private bool HasUnsavedChanges => Preferences.Revision != mSavedRevision;

    private bool IsWaitingToRetry => mFailedAt is { } failedAt && mTime.GetElapsedTime(failedAt) < RetryDelay;

    /// <summary>Where a game of this name keeps its progress, in the user's data folder.</summary>
    public static string DefaultPath(string game) => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        game,
        "progress.json");

    /// <summary>
    /// None, with the file untouched, when another copy of the game has it open. The copies agree through a lock outside
    /// the save's folder, which may be missing, read-only or removed while a game runs.
    /// </summary>
    public static PreferencesFile? TryOpen(string path, TimeProvider time, Disk? disk = null)
    {
        disk ??= new Disk();
        try
        {
            return disk.TryLock(GuardPath(path)) is { } heldLock ? new PreferencesFile(path, disk, time, heldLock) : null;
        }
        catch (Exception error) when (Disk.IsFailure(error))
        {
            // A disk that cannot take even the lock is no reason not to play; each write asks for it again.
            Log.Error($"{path} cannot be locked: {error.Message}");
            return new PreferencesFile(path, disk, time, heldLock: null);
        }
    }

    /// <summary>Call after every frame. Changes made while a write is under way go with a later frame's.</summary>
    public void EndFrame()
    {
        if (CurrentWrite.IsCompleted && HasUnsavedChanges && !IsWaitingToRetry)
        {
            var state = TakeState();
            CurrentWrite = Task.Run(() => Write(state));
        }
    }

    /// <summary>
    /// Writes what is pending, at once even while a failed write waits to be tried again, and the whole store again if its
    /// file has gone since, and lets the next copy of the game in. <see cref="IsFailing"/> then tells whether progress has
    /// been lost.
    /// </summary>
    public void Dispose()
    {
        CurrentWrite.Wait();
        if (HasUnsavedChanges || !File.Exists(mPath))
        {
            Write(TakeState());
        }

        mLock?.Dispose();
        mLock = null;
    }

    /// <summary>One lock for each save, named after the save's full path, in the user's runtime or temporary folder.</summary>
    public static string GuardPath(string path)
    {
        var fullPath = Path.GetFullPath(path);
        var name = OperatingSystem.IsWindows() ? fullPath.ToUpperInvariant() : fullPath;
        var hash = Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(name)).AsSpan(0, 8));
        var folder = Environment.GetEnvironmentVariable("XDG_RUNTIME_DIR") is { Length: > 0 } runtime && Directory.Exists(runtime)
            ? runtime
            : Path.GetTempPath();
        return Path.Combine(folder, $"{Path.GetFileName(Path.GetDirectoryName(fullPath))}-{hash}.lock");
    }

    private State TakeState() => new(
        Preferences.Snapshot(),
        Preferences.Revision,
        Preferences.IsWhole,
        Preferences.IsLoadedDamaged,
        Preferences.EmptiedRevision > Math.Max(mSavedRevision, 0));

    private void Write(State state)
    {
        try
        {
            mLock ??= mDisk.TryLock(GuardPath(mPath)) ?? throw new IOException("Another copy of the game has the file open.");
            mFile.Write(state.Entries, state.IsWhole, state.IsLoadedDamaged, state.IsEmptied);
            (mSavedRevision, mFailedAt, LastSavedAt) = (state.Revision, null, mTime.GetLocalNow());
            if (mIsFailing)
            {
                Log.Trace($"{mPath} has been written again.");
                mIsFailing = false;
            }
        }
        catch (Exception error) when (Disk.IsFailure(error))
        {
            if (mFailedAt is null)
            {
                Log.Error($"{mPath} cannot be written, and will be tried again: {error.Message}");
            }

            mFailedAt = mTime.GetTimestamp();
            mIsFailing = true;
        }
    }

    /// <summary>The store as one frame left it, for a write on another thread.</summary>
    private sealed record State(
        IReadOnlyDictionary<string, string> Entries, long Revision, bool IsWhole, bool IsLoadedDamaged, bool IsEmptied);
}
