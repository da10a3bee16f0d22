namespace Sumfire.Lab;

/// <summary>
/// The game's save file in a folder of its own, which is deleted at the end. A restart opens it anew, as the next copy
/// of the game would: after a quit, which writes what is pending, or after the process has died, perhaps mid-write.
/// </summary>
public sealed class SaveOnDisk : IDisposable
{
    /// <summary>The backup, then the file, each written aside and moved in.</summary>
    public const int StepsOfAWrite = 4;

    private readonly DirectoryInfo mFolder = Directory.CreateTempSubdirectory("sumfire-lab-");
    private MortalDisk mDisk = new();
    private PreferencesFile mFile;

    public SaveOnDisk() => mFile = Open();

    /// <summary>The store of the copy of the game now running.</summary>
    public Preferences Preferences => mFile.Preferences;

    public string Path => System.IO.Path.Combine(mFolder.FullName, "progress.json");

    /// <summary>Call after every frame, as the window does.</summary>
    public void EndFrame() => mFile.EndFrame();

    /// <summary>Writes what the game holds, as quitting does, and reads the file back into a new store.</summary>
    public Preferences Reopen()
    {
        mFile.Dispose();
        mFile = Open();
        return Preferences;
    }

    /// <summary>
    /// Stops the copy of the game at once: a write under way, or one for changes that no write has taken yet, gets
    /// this many steps on the disk and no more. Then the next copy reads whatever the disk holds.
    /// </summary>
    public Preferences Kill(int diskStepsLeft = int.MaxValue)
    {
        mFile.CurrentWrite.Wait();
        mDisk.DieAfter(diskStepsLeft);
        mFile.EndFrame();
        mFile.CurrentWrite.Wait();
        mDisk.DieAfter(0);
        mDisk.ReleaseLocks();

        // The dead copy's file is left as it is: disposing of it would write.
        mDisk = new MortalDisk();
        mFile = Open();
        return Preferences;
    }

    public void Dispose()
    {
        mFile.Dispose();
        mFolder.Delete(recursive: true);
    }

    private PreferencesFile Open() =>
        PreferencesFile.TryOpen(Path, TimeProvider.System, mDisk)
        ?? throw new IOException($"{Path} is held by another copy of the game.");

    /// <summary>The disk of one process, which takes no step more once the process has died, and frees its locks.</summary>
    private sealed class MortalDisk : Disk
    {
        private readonly List<IDisposable> mLocks = [];
        private int mStepsLeft = int.MaxValue;

        public void DieAfter(int steps) => Volatile.Write(ref mStepsLeft, steps);

        public void ReleaseLocks() => mLocks.ForEach(heldLock => heldLock.Dispose());

        /// <summary>The write during which the process dies leaves the first half of its text.</summary>
        public override void Write(string path, string text)
        {
            switch (TakeStep())
            {
                case >= 0:
                    base.Write(path, text);
                    break;
                case -1:
                    base.Write(path, text[..(text.Length / 2)]);
                    break;
            }
        }

        public override void Move(string from, string to)
        {
            if (TakeStep() >= 0)
            {
                base.Move(from, to);
            }
        }

        public override IDisposable? TryLock(string path)
        {
            var heldLock = base.TryLock(path);
            if (heldLock is not null)
            {
                mLocks.Add(heldLock);
            }

            return heldLock;
        }

        /// <summary>The steps left after this one: -1 for the one that the process dies in.</summary>
        private int TakeStep() => Interlocked.Decrement(ref mStepsLeft);
    }
}
