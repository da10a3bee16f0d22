using System.Security.Cryptography;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Sumfire.Runtime;

/// <summary>
/// A JSON file of texts by key, and its backup: a write that is cut short leaves one whole state to read. Beside each text
/// stands its checksum, so that a text changed on the disk is told from one that was written.
/// </summary>
internal sealed class SaveFile(string path, Disk disk)
{
    private const string SumSuffix = "#sum";

    private static readonly JsonSerializerOptions Readable = new()
    {
        WriteIndented = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    private readonly Queue<string> mDamaged = new();

    // What was read, and the last text written that held only readable records: the candidates for the backup.
    private string? mLoadedText;
    private string? mLoadedBackupText;
    private string? mWholeText;
    private bool mHasMended;

    /// <summary>True when a damaged file is to be set aside, or a damaged record has been mended: a write is due.</summary>
    public bool NeedsRepair => mDamaged.Count > 0 || mHasMended;

    private string BackupPath => path + ".bak";

    private string Folder => Path.GetDirectoryName(Path.GetFullPath(path)) ?? ".";

    /// <summary>The backup's texts, when the file itself could be read; a record that is damaged in one may be whole in the other.</summary>
    public Dictionary<string, string> Backup { get; private set; } = [];

    public Dictionary<string, string> Read()
    {
        if (TryRead(path, out mLoadedText) is { } entries)
        {
            Backup = TryRead(BackupPath, out mLoadedBackupText) ?? [];
            MendNames(entries);
            Backup = Verify(BackupPath, Backup, out var backupChanged);
            foreach (var key in backupChanged)
            {
                Log.Error($"The record {key} of {BackupPath} has been changed since it was written, and is left out of it.");
                Backup.Remove(key);
            }

            var texts = Verify(path, entries, out var changed);
            changed.ForEach(key => TakeFromBackup(texts, key, "has been changed since it was written"));
            Backup.Keys.Where(key => !texts.ContainsKey(key)).ToList().ForEach(key => TakeFromBackup(texts, key, "is missing"));
            return texts;
        }

        var fromBackup = Verify(BackupPath, TryRead(BackupPath, out mLoadedText) ?? [], out var unsure);
        unsure.ForEach(key => Log.Error($"The record {key} of {BackupPath} has been changed since it was written, and is all there is."));
        return fromBackup;
    }

    /// <summary>
    /// Replaces the file, and the backup with the last whole state: a text that holds an unreadable record never becomes
    /// the backup, nor does the text loaded once one of its records has been found unreadable. Once the store has been
    /// emptied, its empty state is the backup too, or the records would come back from it.
    /// </summary>
    public void Write(IReadOnlyDictionary<string, string> entries, bool isWhole, bool isLoadedDamaged, bool isEmptied)
    {
        ClearTheWay();
        SetDamagedFilesAside();
        if (isEmptied)
        {
            (mWholeText, mLoadedText, mLoadedBackupText) = (null, null, null);
        }

        var withSums = WithSums(entries);
        var text = JsonSerializer.Serialize(withSums, Readable);
        var backup = mWholeText ?? (isLoadedDamaged ? mLoadedBackupText : mLoadedText) ?? (isWhole ? text : null);
        if (backup is not null)
        {
            Replace(BackupPath, backup);
        }

        Replace(path, text);

        // Only once the file holds them, or a write cut short would leave the backup with records that the file lacks.
        if (backup is not null && isWhole && WithNewRecords(backup, withSums) is var fuller && fuller != backup)
        {
            Replace(BackupPath, fuller);
        }
        if (isWhole)
        {
            mWholeText = text;
        }
    }

    private static string SumOf(string text) => Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(text)).AsSpan(0, 8));

    private static Dictionary<string, string> WithSums(IReadOnlyDictionary<string, string> entries)
    {
        var withSums = new Dictionary<string, string>();
        foreach (var (key, text) in entries)
        {
            withSums[key] = text;
            withSums[key + SumSuffix] = SumOf(text);
        }

        return withSums;
    }

    /// <summary>
    /// The backup with the records that it lacks and the file now holds, so that a record written for the first time has a
    /// copy to be taken from as well. The records that the backup holds stay as they were.
    /// </summary>
    private static string WithNewRecords(string backup, Dictionary<string, string> written)
    {
        var entries = JsonSerializer.Deserialize<Dictionary<string, string>>(backup) ?? [];
        var added = written.Where(entry => !entries.ContainsKey(entry.Key)).ToList();
        if (added.Count == 0)
        {
            return backup;
        }

        added.ForEach(entry => entries.Add(entry.Key, entry.Value));
        return JsonSerializer.Serialize(entries, Readable);
    }

    private static bool DifferByOneCharacter(string name, string other) =>
        name.Length == other.Length && name.Zip(other).Count(pair => pair.First != pair.Second) == 1;

    /// <summary>
    /// Takes the checksums out, and names the records whose text has changed since it was written. A text without a
    /// checksum, as saves before them were written, is believed. A checksum that is one character off its text's is the one
    /// that has changed: a changed text would give one that differs throughout.
    /// </summary>
    private Dictionary<string, string> Verify(string source, Dictionary<string, string> entries, out List<string> changed)
    {
        var texts = entries.Where(entry => !entry.Key.EndsWith(SumSuffix, StringComparison.Ordinal))
            .ToDictionary(entry => entry.Key, entry => entry.Value);
        changed = [];
        foreach (var (key, text) in texts)
        {
            if (!entries.TryGetValue(key + SumSuffix, out var sum) || SumOf(text) is var actual && actual == sum)
            {
                continue;
            }

            if (DifferByOneCharacter(actual, sum))
            {
                Log.Error($"{source} holds a checksum of {key} that has been changed, and the record is whole.");
                ForgetLoadedText(source);
            }
            else
            {
                changed.Add(key);
            }
        }

        return texts;
    }

    private void TakeFromBackup(Dictionary<string, string> texts, string key, string fault)
    {
        ForgetLoadedText(path);
        if (Backup.TryGetValue(key, out var text))
        {
            Log.Error($"The record {key} of {path} {fault}, and has been taken from the backup.");
            texts[key] = text;
        }
        else
        {
            Log.Error($"The record {key} of {path} {fault}, and the backup has none to take its place.");
        }
    }

    // The text as loaded holds a record that has been mended for whoever reads it next, so it is no backup.
    private void ForgetLoadedText(string source)
    {
        if (source == path)
        {
            (mLoadedText, mHasMended) = (null, true);
        }
        else
        {
            mLoadedBackupText = null;
        }
    }

    /// <summary>
    /// A bad byte in a key leaves its text under a name that nothing reads, and the record would start afresh. Such a name
    /// is one character off a name of the backup's that the file lacks; the text goes back under that name.
    /// </summary>
    private void MendNames(Dictionary<string, string> entries)
    {
        var missing = Backup.Keys.Where(name => !entries.ContainsKey(name)).ToList();
        foreach (var stray in entries.Keys.Where(name => !Backup.ContainsKey(name)).ToList())
        {
            if (missing.Where(name => DifferByOneCharacter(name, stray)).ToList() is [var name])
            {
                Log.Error($"{path} names {stray} where its backup names {name}, which it takes to be meant.");
                entries[name] = entries[stray];
                entries.Remove(stray);
                missing.Remove(name);
                ForgetLoadedText(path);
            }
        }
    }

    private Dictionary<string, string>? TryRead(string source, out string? read)
    {
        read = null;
        try
        {
            if (disk.Read(source) is not { } text)
            {
                return null;
            }

            var entries = JsonSerializer.Deserialize<Dictionary<string, string>>(text);
            if (entries is null || entries.Values.Any(value => value is null))
            {
                throw new JsonException("Expected an object of texts.");
            }

            read = text;
            return entries;
        }
        catch (Exception error) when (error is JsonException || Disk.IsFailure(error))
        {
            Log.Error($"{source} cannot be read and will be set aside: {error.Message}");
            mDamaged.Enqueue(source);
            return null;
        }
    }

    /// <summary>A file where the folder should be, or a folder where a file should be, is set aside as damaged files are.</summary>
    private void ClearTheWay()
    {
        var obstacles = new[] { path, BackupPath, TemporaryPath }.Where(Directory.Exists).Except(mDamaged).ToList();
        if (File.Exists(Folder) && !mDamaged.Contains(Folder))
        {
            obstacles.Insert(0, Folder);
        }

        foreach (var obstacle in obstacles)
        {
            Log.Error($"{obstacle} is in the way of the save and will be set aside.");
            mDamaged.Enqueue(obstacle);
        }
    }

    private void SetDamagedFilesAside()
    {
        while (mDamaged.TryPeek(out var damaged))
        {
            if (Path.Exists(damaged))
            {
                disk.Move(damaged, Enumerable.InfiniteSequence(1, 1).Select(n => $"{damaged}.damaged{n}").First(IsFree));
            }

            mDamaged.Dequeue();
        }
    }

    private static bool IsFree(string name) => !Path.Exists(name);

    private string TemporaryPath => path + ".tmp";

    private void Replace(string target, string text)
    {
        disk.Write(TemporaryPath, text);
        disk.Move(TemporaryPath, target);
    }
}
