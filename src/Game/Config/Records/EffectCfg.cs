namespace Sumfire.Game.Config;

/// <summary>A record that its table finds by number.</summary>
public abstract record IdCfg
{
    public int Id { get; init; }
}

/// <summary>What the records of all effect families share.</summary>
public abstract record EffectCfg : IdCfg
{
    public string Name { get; init; } = "";

    /// <summary>A format that the effect fills with its live values.</summary>
    public string Desc { get; init; } = "";

    public IReadOnlyList<EKeyWord> KeyWordList { get; init; } = [];
    public string IconName { get; init; } = "";

    /// <summary>The weight in random draws.</summary>
    public int Weight { get; init; } = 100;
}
