using System.Globalization;
using System.Text;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;
using Newtonsoft.Json.Serialization;

namespace Sumfire.Game.Core;

/// <summary>The saved form of the player's records, read into a record that already has its host and its defaults.</summary>
public static class MetaJson
{
    private static readonly JsonSerializerSettings ReadSettings = new()
    {
        ObjectCreationHandling = ObjectCreationHandling.Replace,
        ContractResolver = new CheckedContracts(),
    };

    private static readonly JsonSerializerSettings StrictSettings = new()
    {
        ObjectCreationHandling = ReadSettings.ObjectCreationHandling,
        ContractResolver = ReadSettings.ContractResolver,
        MissingMemberHandling = MissingMemberHandling.Error,
    };

    // A record may be saved in the middle of a fight, so the writer and its buffer are kept for the next one.
    [ThreadStatic]
    private static (JsonSerializer Serializer, StringBuilder Text)? tWriting;

    public static string Write(object? record)
    {
        var (serializer, text) = tWriting ??= (JsonSerializer.CreateDefault(), new StringBuilder());
        text.Clear();
        using (var writer = new JsonTextWriter(new StringWriter(text, CultureInfo.InvariantCulture)) { Formatting = Formatting.Indented })
        {
            serializer.Serialize(writer, record);
        }

        return text.ToString();
    }

    /// <summary>
    /// Fills a fresh record from the text. Members that are missing or null keep their fresh values, and so does the whole
    /// record when the text is empty or "null". An unreadable text, or one that holds a value that no sound save holds, throws.
    /// </summary>
    public static T Read<T>(string text, T fresh) where T : class => Read(text, fresh, ReadSettings);

    /// <summary>
    /// Whether the text can be read and names only members that the record has. A record of an earlier version may name
    /// members that it has since lost; so does a name that a bad byte has changed, which would otherwise be passed over.
    /// </summary>
    public static bool IsReadableStrictly<T>(string text, T fresh) where T : class
    {
        try
        {
            Read(text, fresh, StrictSettings);
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    private static T Read<T>(string text, T fresh, JsonSerializerSettings settings) where T : class
    {
        if (JsonConvert.DeserializeObject<JObject>(text) is not { } saved)
        {
            return fresh;
        }

        foreach (var hole in saved.Descendants().Where(token => token.Type == JTokenType.Null).ToList())
        {
            (hole.Parent as JProperty ?? hole).Remove();
        }

        JsonSerializer.Create(settings).Populate(saved.CreateReader(), fresh);
        return fresh;
    }

    private sealed class CheckedContracts : DefaultContractResolver
    {
        protected override JsonObjectContract CreateObjectContract(Type objectType)
        {
            var contract = base.CreateObjectContract(objectType);
            SavedValues.CheckMembers(contract, objectType);
            return contract;
        }
    }
}
