namespace Sumfire.Game.Config;

/// <summary>A species of monster.</summary>
public sealed record MonsterCfg : IdCfg
{
    public string Name { get; init; } = "";
    public string Desc { get; init; } = "";
    public int Hp { get; init; }
    public string IconName { get; init; } = "";
}

/// <summary>Hit-point factors by level and by round.</summary>
public sealed record MonsterTotalHpCfg : IdCfg
{
    public IReadOnlyList<int> LevelFactorList { get; init; } = [];
    public IReadOnlyList<int> GroundFactorList { get; init; } = [];
}
