/*
 * Turns named icons from a JSON file into shapes. The constructor records only where each body
 * lies in the bytes, which therefore stay in memory. Outline parses a body on first use, then
 * scales the kept shape, and needs a name that Has accepts.
 */
using System.Collections.Concurrent;
using System.Text;
using System.Text.Json;

namespace Sumfire.UI;

/// <summary>The icon file, indexed in one pass so that only the icons that get drawn are ever parsed, each once.</summary>
internal sealed class IconSet
{
    private const float Side = 512;

    private readonly byte[] mJson = File.ReadAllBytes(Assets.PathOf("icons.json"));
    private readonly Dictionary<string, Range> mBodies = [];
    private readonly ConcurrentDictionary<string, Shape> mOutlines = [];

    public IconSet()
    {
        var reader = new Utf8JsonReader(mJson);
        var name = "";
        while (reader.Read())
        {
            if (reader is { TokenType: JsonTokenType.PropertyName, CurrentDepth: 2 })
            {
                name = reader.GetString() ?? "";
            }
            else if (reader.TokenType == JsonTokenType.PropertyName && reader.ValueTextEquals("body"u8) && reader.Read())
            {
                mBodies[name] = (int)reader.TokenStartIndex..(int)reader.BytesConsumed;
            }
        }
    }

    public bool Has(string name) => mBodies.ContainsKey(name);

    /// <summary>The icon centred on the origin.</summary>
    public Shape Outline(string name, float size) =>
        mOutlines.GetOrAdd(name, static (name, set) => set.Parse(name), this).Scaled(size / Side);

    private Shape Parse(string name)
    {
        // The bytes are still escaped JSON, so a quote reads as \" and the next backslash ends the
        // path data: d=\"M0 0h9\" yields M0 0h9. The space before d keeps id attributes out.
        var markup = Encoding.UTF8.GetString(mJson.AsSpan(mBodies[name]));
        Shape outline = string.Concat(markup.Split(" d=\\\"").Skip(1).Select(rest => rest[..rest.IndexOf('\\')]));
        return outline.At(-Side / 2, -Side / 2);
    }
}
