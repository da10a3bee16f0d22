using Newtonsoft.Json;

namespace Sumfire.Game.Engine;

/// <summary>The engine's own generator, saved with the run.</summary>
public sealed class GameEngineData(int seed)
{
    public GameEngineData()
        : this(seed: 0)
    {
    }

    [JsonRequired]
    public SerializableRandom SrlzRandom { get; set; } = new(seed);
}
