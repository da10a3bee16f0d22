using System.Text.Encodings.Web;
using System.Text.Json;

namespace Sumfire.Runtime;

/// <summary>A JSON file of texts by key, and its backup: a write that is cut short leaves one whole state to read.</summary>
internal sealed class SaveFile(string path, Disk disk)
{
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
    private bool mHasMendedNames;

    /// <summary>True when a damaged file is to be set aside, or a damaged name has been mended: a write is due.</summary>
    public bool NeedsRepair => mDamaged.Count > 0 || mHasMendedNames;

    private string BackupPath => path + ".bak";

    /// <summary>The backup's texts, when the file itself could be read; a record that is damaged in one may be whole in the other.</summary>
    public Dictionary<string, string> Backup { get; private set; } = [];

    public Dictionary<string, string> Read()
    {
        if (TryRead(path, out mLoadedText) is { } entries)
        {
            Backup = TryRead(BackupPath, out mLoadedBackupText) ?? [];
            MendNames(entries);
            return entries;
        }

        return TryRead(BackupPath, out mLoadedText) ?? [];
    }

    /// <summary>
    /// Replaces the file, and the backup with the last whole state: a text that holds an unreadable record never becomes
    /// the backup, nor does the text loaded once one of its records has been found unreadable.
    /// </summary>
    public void Write(IReadOnlyDictionary<string, string> entries, bool isWhole, bool isLoadedDamaged)
    {
        SetDamagedFilesAside();
        var text = JsonSerializer.Serialize(entries, Readable);
        if ((mWholeText ?? (isLoadedDamaged ? mLoadedBackupText : mLoadedText) ?? (isWhole ? text : null)) is { } backup)
        {
            Replace(BackupPath, backup);
        }

        Replace(path, text);
        if (isWhole)
        {
            mWholeText = text;
        }
    }

    private static bool DifferByOneCharacter(string name, string other) =>
        name.Length == other.Length && name.Zip(other).Count(pair => pair.First != pair.Second) == 1;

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

                // The text as loaded has lost a record for whoever reads it next, so it is no backup.
                (mLoadedText, mHasMendedNames) = (null, true);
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

    private void SetDamagedFilesAside()
    {
        while (mDamaged.TryPeek(out var damaged))
        {
            if (File.Exists(damaged))
            {
                disk.Move(damaged, Enumerable.InfiniteSequence(1, 1).Select(n => $"{damaged}.damaged{n}").First(IsFree));
            }

            mDamaged.Dequeue();
        }
    }

    private static bool IsFree(string name) => !Path.Exists(name);

    private void Replace(string target, string text)
    {
        var temporary = path + ".tmp";
        disk.Write(temporary, text);
        disk.Move(temporary, target);
    }
}
