namespace Sumfire.Game.Config;

/// <summary>The current weight of something that can be drawn.</summary>
public sealed class WeightDecay(int id, int weight)
{
    public int Id { get; } = id;

    public int Weight { get; set; } = weight;
}

/// <summary>Remembers a lowered weight for everything that was drawn, so that offers repeat less.</summary>
public sealed class WeightDecayManager(float weightDecayRate)
{
    public float WeightDecayRate { get; set; } = weightDecayRate;

    public Dictionary<int, WeightDecay> Dic { get; } = [];

    /// <summary>Lowers the weight kept for the id; the given weight counts only the first time.</summary>
    public void Decay(WeightDecay weightDecay)
    {
        Dic.TryAdd(weightDecay.Id, weightDecay);
        var kept = Dic[weightDecay.Id];
        kept.Weight = (int)MathF.Ceiling((1 - WeightDecayRate) * kept.Weight);
    }

    public void Clear() => Dic.Clear();

    /// <summary>Draws the ids of distinct candidates by their lowered weights, and lowers those drawn further.</summary>
    public List<int> Draw(IEnumerable<EffectCfg> candidates, int needCnt, SerializableRandom random)
    {
        var weights = candidates.ToDictionary(cfg => cfg.Id, cfg => Dic.GetValueOrDefault(cfg.Id)?.Weight ?? cfg.Weight);
        var drawn = RandomUtility.GetDiffElmtListFromDic(weights, needCnt, random);
        drawn.ForEach(id => Decay(new WeightDecay(id, weights[id])));
        return drawn;
    }
}
