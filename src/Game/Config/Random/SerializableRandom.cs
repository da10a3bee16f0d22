using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Sumfire.Game.Config;

/// <summary>A seeded generator that saves as its seed and the number of values drawn.</summary>
[JsonConverter(typeof(JsonSerializableRandomConverter))]
public sealed class SerializableRandom
{
    // SplitMix64: its state only ever grows by one constant, so any point of the sequence is reached at once.
    private const ulong Step = 0x9E3779B97F4A7C15;

    private ulong mState;

    public SerializableRandom(int seed = 0)
    {
        Seed = seed;
        FastForwardRandomNext();
    }

    public int Seed { get; }

    public int CallCount { get; internal set; }

    public int Next() => Next(0, int.MaxValue);

    /// <summary>A value from min up to, not including, max; min when the two are equal.</summary>
    public int Next(int min, int max)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(max, min);
        CallCount++;
        mState += Step;
        return (int)(min + (long)Math.BigMul(Mix(mState), (ulong)((long)max - min), out _));
    }

    /// <summary>Puts the generator where it stands after <see cref="CallCount"/> values of <see cref="Seed"/>.</summary>
    public void FastForwardRandomNext() => mState = Mix((ulong)Seed) + (Step * (ulong)CallCount);

    private static ulong Mix(ulong bits)
    {
        bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
        return bits ^ (bits >> 31);
    }
}

/// <summary>Reads a saved generator so that it goes on where it stood; writing is member by member.</summary>
public sealed class JsonSerializableRandomConverter : JsonConverter
{
    public override bool CanWrite => false;

    public override bool CanConvert(Type objectType) => objectType == typeof(SerializableRandom);

    public override object ReadJson(JsonReader reader, Type objectType, object? existingValue, JsonSerializer serializer)
    {
        var saved = JObject.Load(reader);
        var random = new SerializableRandom(saved.Value<int>(nameof(SerializableRandom.Seed)))
        {
            CallCount = saved.Value<int>(nameof(SerializableRandom.CallCount)),
        };
        random.FastForwardRandomNext();
        return random;
    }

    public override void WriteJson(JsonWriter writer, object? value, JsonSerializer serializer) =>
        throw new NotSupportedException();
}
