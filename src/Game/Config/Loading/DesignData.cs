using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Sumfire.Game.Config;

/// <summary>The records of all tables as they were read, with every fault met on the way.</summary>
public sealed class DesignData
{
    private const string ResourcePrefix = "data/";

    private static readonly JsonLoadSettings Strict =
        new() { DuplicatePropertyNameHandling = DuplicatePropertyNameHandling.Error };

    private readonly Dictionary<Table, List<object>> mRows = Table.All.ToDictionary(table => table, _ => new List<object>());
    private readonly List<DataError> mErrors = [];

    public IReadOnlyList<DataError> Errors => mErrors;

    /// <summary>The text of each data file that is built into the game, by file name.</summary>
    public static Dictionary<string, string> ShippedFiles()
    {
        var assembly = typeof(DesignData).Assembly;
        return assembly.GetManifestResourceNames()
            .Where(name => name.StartsWith(ResourcePrefix, StringComparison.Ordinal))
            .ToDictionary(name => name[ResourcePrefix.Length..], name =>
            {
                using var reader = new StreamReader(assembly.GetManifestResourceStream(name) ?? Stream.Null);
                return reader.ReadToEnd();
            });
    }

    /// <summary>Reads the built-in files. A game must not start on half-read records, so any fault throws.</summary>
    public static DesignData LoadShipped()
    {
        var data = Read(ShippedFiles());
        return data.Errors.Count == 0 ? data : throw new InvalidDataException(string.Join('\n', data.Errors));
    }

    /// <summary>Reads files given by name and text. A table without a file is empty.</summary>
    public static DesignData Read(IReadOnlyDictionary<string, string> files)
    {
        // Side by side, because at the start of the game the time goes on first uses, of the parser and of each record
        // class's reflection, which the files share little of.
        var parts = files.OrderBy(entry => entry.Key, StringComparer.Ordinal).AsParallel().AsOrdered()
            .Select(entry => ReadAlone(entry.Key, entry.Value))
            .ToList();
        var data = new DesignData();
        foreach (var part in parts)
        {
            data.mErrors.AddRange(part.mErrors);
            foreach (var (table, rows) in part.mRows)
            {
                data.mRows[table].AddRange(rows);
            }
        }

        return data;
    }

    public IReadOnlyList<T> Rows<T>(Table table) => [.. mRows[table].OfType<T>()];

    /// <summary>A copy with more records, each in the first table of its class and in place of any with its key.</summary>
    public DesignData With(params IEnumerable<object> records)
    {
        var copy = new DesignData();
        copy.mErrors.AddRange(mErrors);
        foreach (var (table, rows) in mRows)
        {
            copy.mRows[table].AddRange(rows);
        }

        foreach (var record in records)
        {
            copy.Put(record);
        }

        return copy;
    }

    private void Put(object record)
    {
        var rows = mRows[Table.All.First(table => table.RowType.IsInstanceOfType(record))];
        var index = rows.FindIndex(row => Table.KeyOf(row) == Table.KeyOf(record));
        if (index < 0)
        {
            rows.Add(record);
        }
        else
        {
            rows[index] = record;
        }
    }

    private static DesignData ReadAlone(string file, string text)
    {
        var data = new DesignData();
        data.ReadFile(file, text);
        return data;
    }

    private void ReadFile(string file, string text)
    {
        if (Table.All.FirstOrDefault(known => known.File == file) is not { } table)
        {
            mErrors.Add(new(file, "", "", $"not one of the tables ({string.Join(", ", Table.All.Select(known => known.File))})"));
            return;
        }

        try
        {
            mRows[table].AddRange(JArray.Parse(text, Strict).Select(row => ReadRow(table, row)).OfType<object>());
        }
        catch (JsonReaderException error)
        {
            mErrors.Add(new(file, "", "", error.Message));
        }
    }

    private object? ReadRow(Table table, JToken row)
    {
        var reader = new RecordReader();
        var record = reader.ReadRow(table, row);
        var name = record is not null
            ? Table.KeyOf(record)
            : (row as JObject)?[nameof(IdCfg.Id)]?.ToString() ?? $"line {((IJsonLineInfo)row).LineNumber}";
        mErrors.AddRange(reader.Faults.Select(fault => new DataError(table.File, name, fault.Member, fault.Problem)));
        return record;
    }
}
