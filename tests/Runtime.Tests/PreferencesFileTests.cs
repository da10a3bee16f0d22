/*
 * Puts PreferencesFile through writes, closings and reopenings in a real temporary folder, with a
 * fake clock that moves only when a test advances it. Tests mostly write through the shared
 * FaultyDisk, which can fail or stall, and load through a plain Disk that has no faults. Save and
 * Set give "gold" and "cards" the same value, so a mixture of two states shows up as an unequal
 * pair. Logged errors gather in mTrap, and since Dispose demands that none are left, a test that
 * provokes errors has to take or clear them itself.
 */
using System.Runtime.InteropServices;
using System.Text.Json;
using Microsoft.Extensions.Time.Testing;

namespace Sumfire.Runtime.Tests;

/// <summary>Keeping the save whole through failing disks and sudden ends.</summary>
public sealed class PreferencesFileTests : IDisposable
{
    private readonly DirectoryInfo mFolder = Directory.CreateTempSubdirectory();
    private readonly FakeTimeProvider mTime = new();
    private readonly ErrorTrap mTrap = new();
    private readonly FaultyDisk mDisk = new();

    /// <summary>
    /// The "game" folder is not made here, so the first opening or write has to create it.
    /// </summary>
    private string SavePath => Path.Combine(mFolder.FullName, "game", "progress.json");

    public void Dispose()
    {
        // The folder is deleted before the assertion, so that an unexpected error does not leave
        // it behind.
        mTrap.Dispose();
        mFolder.Delete(recursive: true);
        Assert.Empty(mTrap.Errors);
    }

    [Fact]
    public void Closing_writes_what_is_pending_and_an_emptied_store_stays_empty()
    {
        // Line break, quotes, backslash, angle brackets and a non-ASCII letter all have to survive
        // the trip through JSON. Save ends no frame, so closing alone writes the text.
        const string awkward = "{\n  \"名\": \"<\\>\"\n}";
        Save(awkward);
        Assert.Equal((awkward, awkward), Load());

        using (var file = Open())
        {
            file.Preferences.DeleteAll();
        }

        Assert.Equal(("", ""), Load());
    }

    /// <summary>
    /// Repairing is not combined with an empty old state, because the broken file is written into
    /// the folder that Save(old) has made.
    /// </summary>
    [Theory]
    [InlineData(false, "old")]
    [InlineData(true, "old")]
    [InlineData(false, "")]
    public void A_kill_at_any_step_of_a_write_leaves_the_old_state_or_the_new(bool isRepairing, string old)
    {
        var outcomes = new List<(string, string)>();
        // Each round lets the disk take one more step before it dies, until a round gets through
        // without a failure. The count check lets the first round start, when nothing has failed
        // yet. Load uses another disk, so HasFailed still tells of the write.
        for (var steps = 0; outcomes.Count == 0 || mDisk.HasFailed; steps++)
        {
            mFolder.Delete(recursive: true);
            // The last round left the disk dead, and the old state has to be written whole.
            mDisk.Heal();
            if (old != "")
            {
                Save(old);
            }

            if (isRepairing)
            {
                // With the main file broken, the old state can come only from the backup, which
                // even a first save has written.
                File.WriteAllText(SavePath, "{");
            }

            mDisk.FailAfter(steps);
            Save("new");
            outcomes.Add(Load());
        }

        // Distinct keeps the order of first appearance, so this also proves that early deaths
        // leave the old state, that the finished write gives the new one, and that no mixed pair
        // such as (new, old) occurs.
        Assert.Equal([(old, old), ("new", "new")], outcomes.Distinct());
        mTrap.Clear();
    }

    [Theory]
    [InlineData("")]
    [InlineData("{ \"gold\": \"sec")]
    [InlineData("\0\0\0\0")]
    [InlineData("null")]
    [InlineData("[]")]
    [InlineData("{ \"gold\": 3 }")]
    [InlineData("{ \"gold\": null }")]
    public void A_damaged_file_is_set_aside_and_the_one_before_it_is_loaded(string damaged)
    {
        // After two saves the main file holds "second" and the backup "first", so reading "first"
        // shows that the backup was used.
        Save("first");
        Save("second");
        File.WriteAllText(SavePath, damaged);

        Assert.Equal(("first", "first"), Load());
        Assert.Equal(damaged, File.ReadAllText(SavePath + ".damaged1"));
        // The second load finds a mended save: the single error taken below covers both loads.
        Assert.Equal(("first", "first"), Load());
        TakeOneError();
    }

    [Fact]
    public void With_the_backup_damaged_too_the_game_starts_afresh_and_no_damaged_file_is_lost()
    {
        Save("first");
        // The name for the first damaged file is already taken, so the files set aside now must
        // get other names.
        File.WriteAllText(SavePath + ".damaged1", "earlier");
        File.WriteAllText(SavePath, "main");
        File.WriteAllText(SavePath + ".bak", "backup");

        Assert.Equal(("", ""), Load());

        var setAside = mFolder.GetFiles("*.damaged*", SearchOption.AllDirectories);
        Assert.Equal(["backup", "earlier", "main"], setAside.Select(file => File.ReadAllText(file.FullName)).Order());
        mTrap.Clear();
    }

    [Fact]
    public async Task A_text_with_an_unreadable_record_never_replaces_the_backup_that_holds_it_whole()
    {
        Save("first");
        // Without its checksums the altered text passes as valid and is loaded as it stands. The
        // backup still has "first", and the test itself then declares the records unreadable, as a
        // reader of the text would.
        Rewrite(SavePath, entries => entries.Where(entry => !entry.Key.EndsWith("#sum", StringComparison.Ordinal))
            .ToDictionary(entry => entry.Key, entry => entry.Value.Replace("first", "fir$t")));
        using (var file = Open())
        {
            var store = file.Preferences;
            Assert.Equal(("fir$t", "first"), (store.GetString("gold"), store.GetBackupString("gold")));
            // Writing "cards" in the first frame makes that record readable again, but "gold"
            // stays marked, and that alone must keep the backup from being replaced in all three
            // frames.
            store.SetUnreadable("gold");
            store.SetUnreadable("cards");
            for (var frame = 0; frame < 3; frame++)
            {
                store.SetString("cards", $"new {frame}");
                await EndFrame(file);
                Assert.Equal(("first", "first"), ReadBackup());
            }

            // This write still spares the backup, because the main file it replaces contains the
            // unreadable "gold". Only the next write, at closing, may move on the backup, which
            // then gets the state of this one: "mended" and "new 2".
            store.SetString("gold", "mended");
            await EndFrame(file);
            Assert.Equal(("first", "first"), ReadBackup());
            store.SetString("cards", "last");
        }

        Assert.Equal(("mended", "new 2"), ReadBackup());
        Assert.Equal(("mended", "last"), Load());
    }

    [Fact]
    public void A_key_that_a_bad_byte_has_renamed_is_read_under_the_name_that_the_backup_gives_it()
    {
        Save("first");
        Save("second");
        // The quotes in the pattern leave the key "gold#sum" alone. The value is intact, so
        // "second" must be read under its right name instead of the older "first" from the backup.
        File.WriteAllText(SavePath, File.ReadAllText(SavePath).Replace("\"gold\"", "\"gole\""));

        Assert.Equal(("second", "second"), Load());
        TakeOneError();
        // Two saves are needed to see both files renewed, as the backup trails the main file by
        // one write.
        Save("third");
        Save("fourth");
        Assert.DoesNotContain("gole", File.ReadAllText(SavePath) + File.ReadAllText(SavePath + ".bak"));
        Assert.Equal(("third", "third"), ReadBackup());
    }

    [Fact]
    public async Task A_full_disk_is_logged_once_and_the_write_is_tried_again_after_a_pause()
    {
        using var file = Open();
        mDisk.FailAfter(0);
        Set(file, "kept");
        await EndFrame(file);
        // The pause is over, so this frame tries again and fails again, yet the log must still
        // hold a single error.
        mTime.Advance(PreferencesFile.RetryDelay);
        await EndFrame(file);
        TakeOneError();

        mDisk.Heal();
        // The disk works again, but the pause since the last failure has not passed, so no file
        // may appear yet.
        await EndFrame(file);
        Assert.False(File.Exists(SavePath));

        mTime.Advance(PreferencesFile.RetryDelay);
        await EndFrame(file);
        Assert.Contains("kept", File.ReadAllText(SavePath));
    }

    [Fact]
    public async Task A_slow_write_stalls_no_frame_and_takes_nothing_from_later_frames()
    {
        using var file = Open();
        var diskIsFree = new TaskCompletionSource();
        mDisk.Stall = diskIsFree.Task;
        Set(file, "first");
        // Called directly and not awaited: the write is stuck on Stall, so a write on the calling
        // thread would hang the test here. The second EndFrame meets a write in progress, and its
        // text has to wait for a later frame.
        file.EndFrame();
        Set(file, "second");
        file.EndFrame();

        diskIsFree.SetResult();
        await file.CurrentWrite;
        Assert.DoesNotContain("second", File.ReadAllText(SavePath));

        await EndFrame(file);
        Assert.DoesNotContain("first", File.ReadAllText(SavePath));

        // Nothing has changed since the last write, so the frame must not touch the disk. A single
        // step would make HasFailed true.
        mDisk.FailAfter(0);
        await EndFrame(file);
        Assert.False(mDisk.HasFailed);
    }

    [Fact]
    public void Every_rename_is_flushed_to_its_folder_before_the_write_is_done()
    {
        var disk = new StepDisk();
        using (var file = Open(disk))
        {
            Set(file, "kept");
        }

        var folder = Path.GetDirectoryName(SavePath);
        // The backup is in place and flushed before the main file is renamed, so a sudden end
        // between the two still leaves a whole file. Writes are filtered out, as only the order of
        // renames and flushes matters here.
        Assert.Equal(
            [$"move {SavePath}.bak", $"flush {folder}", $"move {SavePath}", $"flush {folder}"],
            disk.Steps.Where(step => !step.StartsWith("write", StringComparison.Ordinal)));
    }

    [Fact]
    public void A_second_copy_is_turned_away_until_the_first_has_closed_however_the_folder_stands()
    {
        using (var first = Open())
        {
            Set(first, "kept");
            Assert.Null(PreferencesFile.TryOpen(SavePath, mTime));
            // The refusal must not depend on anything inside the folder, which is gone now, while
            // a save at another path opens freely.
            mFolder.Delete(recursive: true);
            Assert.Null(PreferencesFile.TryOpen(SavePath, mTime));
            var elsewhere = Path.Combine(Path.GetTempPath(), Path.GetRandomFileName(), "game", "progress.json");
            using var other = Assert.IsType<PreferencesFile>(PreferencesFile.TryOpen(elsewhere, mTime));
        }

        Assert.Equal(("kept", "kept"), Load());
    }

    [Theory]
    [InlineData("folder")]
    [InlineData("main")]
    [InlineData("backup")]
    [InlineData("main", "backup")]
    public void Whatever_is_in_the_way_of_the_save_is_set_aside_and_the_save_written(params string[] obstacles)
    {
        Save("first");
        var paths = obstacles.Select(obstacle => obstacle switch
        {
            "folder" => Path.GetDirectoryName(SavePath)!,
            "main" => SavePath,
            _ => SavePath + ".bak",
        }).ToList();
        // Each obstacle is of the wrong kind: a file where the folder belongs, or a folder where a
        // file belongs.
        foreach (var obstacle in paths)
        {
            if (obstacle.EndsWith("game", StringComparison.Ordinal))
            {
                Directory.Delete(obstacle, recursive: true);
                File.WriteAllText(obstacle, "");
            }
            else
            {
                File.Delete(obstacle);
                Directory.CreateDirectory(obstacle);
            }
        }

        using (var file = Open())
        {
            Set(file, "kept");
        }

        Assert.Equal(("kept", "kept"), Load());
        Assert.All(paths, obstacle => Assert.True(Path.Exists(obstacle + ".damaged1")));
        mTrap.Clear();
    }

    [Fact]
    public async Task The_folder_removed_while_the_game_runs_is_made_again_at_the_next_write_and_at_closing()
    {
        using (var file = Open())
        {
            Set(file, "first");
            await EndFrame(file);
            mFolder.Delete(recursive: true);
            Set(file, "second");
            await EndFrame(file);
            Assert.False(file.IsFailing);
            // Nothing is pending any more, yet closing has to write "second" again because the
            // file has vanished.
            mFolder.Delete(recursive: true);
        }

        Assert.Equal(("second", "second"), Load());
    }

    [Theory]
    [InlineData("gold", "12", 1)]
    [InlineData("gold#sum", "34", 1)]
    [InlineData("", "35", 0)]
    public void A_changed_digit_is_taken_from_the_backup_unless_it_is_in_a_checksum_or_the_save_has_none(
        string changed, string read, int errors)
    {
        // The main file now holds "34" and the backup "12". A changed "gold" reads "35", fails its
        // checksum and gives way to "12"; a changed checksum leaves "34" readable from the file;
        // with no checksums at all, "35" is accepted without an error.
        Save("12");
        Save("34");
        Rewrite(SavePath, entries =>
        {
            if (changed == "")
            {
                entries = entries.Where(entry => !entry.Key.Contains('#')).ToDictionary();
                changed = "gold";
            }

            var text = entries[changed];
            var digit = text.LastIndexOfAny("0123456789".ToCharArray());
            // Swaps the last digit for a different one: 4 becomes 5, and any other digit becomes
            // 4.
            entries[changed] = text.Remove(digit, 1).Insert(digit, text[digit] == '4' ? "5" : "4");
            return entries;
        });

        Assert.Equal((read, "34"), Load());
        Assert.Equal(errors, mTrap.Errors.Count);
        mTrap.Clear();
        if (errors > 0)
        {
            // The load that found the error has also brought the backup up to the mended state,
            // since "cards" was still "12" there before.
            Assert.Equal((read, "34"), ReadBackup());
        }
    }

    [Fact]
    public void A_record_written_for_the_first_time_has_a_copy_in_the_backup_to_mend_a_changed_digit()
    {
        Save("12");
        using (var file = Open())
        {
            // The main file before this write has no "ammo", so a backup that merely copied it
            // could not help. The new record must go into both files at once.
            file.Preferences.SetString("ammo", "56");
        }

        Rewrite(SavePath, entries =>
        {
            entries["ammo"] = "57";
            return entries;
        });

        using var loaded = Open(new Disk());
        Assert.Equal("56", loaded.Preferences.GetString("ammo"));
        TakeOneError();
    }

    [Theory]
    [InlineData("{}")]
    [InlineData("{\"cards\": \"34\"}")]
    public void A_record_that_the_file_lacks_is_taken_from_the_backup_which_keeps_it(string emptied)
    {
        Save("12");
        Save("34");
        File.WriteAllText(SavePath, emptied);

        // "gold" is missing from the file and comes from the backup as "12". Writing "cards" must
        // not push that last copy out of the backup.
        using (var file = Open())
        {
            file.Preferences.SetString("cards", "56");
        }

        Assert.Equal(("12", "56"), Load());
        Assert.Equal("12", ReadBackup().Item1);
        mTrap.Clear();
    }

    [Theory]
    [InlineData("huge")]
    [InlineData("pipe")]
    public void Anything_but_a_regular_file_of_sane_size_is_set_aside_unread(string kind)
    {
        Save("first");
        Save("second");
        File.Delete(SavePath);
        if (kind == "huge")
        {
            using var huge = File.Create(SavePath);
            // One byte above the largest length that is read.
            huge.SetLength(Disk.MaxReadLength + 1);
        }
        else if (MakePipe(SavePath) != 0)
        {
            return;
        }

        Assert.Equal(("first", "first"), Load());
        Assert.True(File.Exists(SavePath + ".damaged1"));
        TakeOneError();
    }

    [Fact]
    public async Task A_failing_write_is_told_until_one_succeeds_and_closing_tries_once_more_at_once()
    {
        var file = Open();
        mDisk.FailAfter(0);
        Set(file, "kept");
        await EndFrame(file);
        Assert.True(file.IsFailing);

        // The disk is still dead, so the attempt at closing fails too, and with no write ever
        // finished there is no time of saving.
        file.Dispose();
        Assert.True(file.IsFailing);
        Assert.Null(file.LastSavedAt);

        mDisk.Heal();
        file = Open();
        mDisk.FailAfter(0);
        Set(file, "kept");
        await EndFrame(file);
        mDisk.Heal();
        // The clock has not moved since the failure, so this write succeeds only if closing
        // ignores the retry pause.
        file.Dispose();
        Assert.False(file.IsFailing);
        Assert.NotNull(file.LastSavedAt);
        Assert.Equal(("kept", "kept"), Load());
        mTrap.Clear();
    }

    [Fact]
    public async Task A_text_set_for_later_goes_with_the_write_of_the_frame_it_was_set_in()
    {
        using var file = Open();
        var gold = "1";
        file.Preferences.SetLater("gold", () => gold);
        // The function reads the variable when it is called, so "2" in the file proves that it ran
        // at the write and not at SetLater.
        gold = "2";

        await EndFrame(file);

        // Read straight from the disk, because the save is still open and a second opening would
        // be refused.
        var written = JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(SavePath)) ?? [];
        Assert.Equal("2", written["gold"]);
    }

    [DllImport("libc", EntryPoint = "mkfifo", SetLastError = true)]
    private static extern int MakeUnixPipe([MarshalAs(UnmanagedType.LPUTF8Str)] string path, uint mode);

    /// <summary>
    /// The mode is octal 600, which lets the owner read and write. The native function is looked up
    /// at its first call, so Windows, answered with -1, never needs it.
    /// </summary>
    private static int MakePipe(string path) => OperatingSystem.IsWindows() ? -1 : MakeUnixPipe(path, 0b110_000_000);

    /// <summary>
    /// Edits the file behind the back of PreferencesFile, so checksums keep their old values unless
    /// the change touches them.
    /// </summary>
    private static void Rewrite(string path, Func<Dictionary<string, string>, Dictionary<string, string>> change) =>
        File.WriteAllText(path, JsonSerializer.Serialize(change(JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(path)) ?? [])));

    /// <summary>
    /// Only changes the store; the disk is reached at the next EndFrame or at closing.
    /// </summary>
    private static void Set(PreferencesFile file, string value)
    {
        file.Preferences.SetString("gold", value);
        file.Preferences.SetString("cards", value);
    }

    /// <summary>
    /// Returns the write under way, so that awaiting it makes the result on disk certain before a
    /// test looks.
    /// </summary>
    private static Task EndFrame(PreferencesFile file)
    {
        file.EndFrame();
        return file.CurrentWrite;
    }

    /// <summary>
    /// Uses the faulty disk unless told otherwise, and fails the test if the save is refused
    /// because it is already open.
    /// </summary>
    private PreferencesFile Open(Disk? disk = null) =>
        Assert.IsType<PreferencesFile>(PreferencesFile.TryOpen(SavePath, mTime, disk ?? mDisk));

    private void Save(string value)
    {
        using var file = Open();
        Set(file, value);
    }

    /// <summary>
    /// A fresh disk spends no steps of mDisk and ignores its faults. This is more than a look:
    /// opening sets damaged files aside and may mend the save, so a second Load can start from
    /// other files than the first.
    /// </summary>
    private (string, string) Load()
    {
        using var file = Open(new Disk());
        return (file.Preferences.GetString("gold"), file.Preferences.GetString("cards"));
    }

    /// <summary>
    /// Parses the file itself, which changes nothing and also works while the save is open. A
    /// missing record throws.
    /// </summary>
    private (string, string) ReadBackup()
    {
        var backup = JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(SavePath + ".bak")) ?? [];
        return (backup["gold"], backup["cards"]);
    }

    private void TakeOneError()
    {
        Assert.Single(mTrap.Errors);
        mTrap.Clear();
    }

    /// <summary>A disk that notes its steps, and takes them.</summary>
    private sealed class StepDisk : Disk
    {
        public List<string> Steps { get; } = [];

        public override void Write(string path, string text)
        {
            Steps.Add($"write {path}");
            base.Write(path, text);
        }

        public override void Move(string from, string to)
        {
            Steps.Add($"move {to}");
            base.Move(from, to);
        }

        protected override void FlushFolder(string folder)
        {
            Steps.Add($"flush {folder}");
            base.FlushFolder(folder);
        }
    }

    /// <summary>A disk that dies after a number of steps, leaving half of the text that it was writing.</summary>
    private sealed class FaultyDisk : Disk
    {
        /// <summary>
        /// Steps that still succeed; below zero the disk is dead, and it stays so until Heal or
        /// FailAfter sets the count anew.
        /// </summary>
        private int mStepsLeft = int.MaxValue;

        public bool HasFailed => mStepsLeft < 0;

        public Task Stall { get; set; } = Task.CompletedTask;

        public void FailAfter(int steps) => mStepsLeft = steps;

        public void Heal() => mStepsLeft = int.MaxValue;

        public override void Write(string path, string text)
        {
            Stall.Wait();
            // Half of the text is on disk when the step fails, so a death while writing "kept"
            // leaves "ke" from a text of that length. A whole Write counts as one step.
            base.Write(path, text[..(text.Length / 2)]);
            Step();
            base.Write(path, text);
        }

        public override void Move(string from, string to)
        {
            // Failing before the rename leaves both files as they were.
            Step();
            base.Move(from, to);
        }

        private void Step()
        {
            // After FailAfter(1) the first step brings the count to 0 and passes, and the second
            // brings it to -1 and throws.
            if (--mStepsLeft < 0)
            {
                throw new IOException("No space left.");
            }
        }
    }
}
