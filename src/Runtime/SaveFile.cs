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
    private string? mGoodText;

    /// <summary>True from finding a damaged file until it has been set aside.</summary>
    public bool NeedsRepair => mDamaged.Count > 0;

    private string BackupPath => path + ".bak";

    public Dictionary<string, string> Read() => TryRead(path) ?? TryRead(BackupPath) ?? [];

    public void Write(IReadOnlyDictionary<string, string> entries)
    {
        SetDamagedFilesAside();
        var text = JsonSerializer.Serialize(entries, Readable);
        Replace(BackupPath, mGoodText ?? text);
        Replace(path, text);
        mGoodText = text;
    }

    private Dictionary<string, string>? TryRead(string source)
    {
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

            mGoodText = text;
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
