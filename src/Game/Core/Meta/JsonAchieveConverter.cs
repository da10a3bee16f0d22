/*
 * Rebuilds a saved achievement in two steps: the JSON is loaded whole so that its kind tag can be
 * read first, then the matching subclass is created and filled from that same object.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Sumfire.Game.Core;

/// <summary>Reads a saved achievement into the class that its kind tag names.</summary>
public sealed class JsonAchieveConverter : JsonConverter<AchieveBase>
{
    /// <summary>
    /// Leaves writing to the serializer's default way, so it does not call WriteJson.
    /// </summary>
    public override bool CanWrite => false;

    public override AchieveBase ReadJson(
        JsonReader reader, Type objectType, AchieveBase? existingValue, bool hasExistingValue, JsonSerializer serializer)
    {
        var saved = JObject.Load(reader);
        // A missing tag yields null, which reaches the last arm and throws like an unknown kind.
        AchieveBase achieve = saved[nameof(AchieveBase.AchieveType)]?.ToObject<EAchieveType>() switch
        {
            EAchieveType.Accumulate => new AccumulateAchieve(),
            EAchieveType.ReachedValue => new ReachedValueAchieve(),
            var other => throw new JsonSerializationException($"A saved achievement is of the unknown kind '{other}'."),
        };
        serializer.Populate(saved.CreateReader(), achieve);
        return achieve;
    }

    public override void WriteJson(JsonWriter writer, AchieveBase? value, JsonSerializer serializer) =>
        throw new NotSupportedException("Achievements are written member by member.");
}
