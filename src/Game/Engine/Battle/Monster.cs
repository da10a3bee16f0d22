namespace Sumfire.Game.Engine;

/// <summary>A monster on the grid, with at least one hit point to begin with.</summary>
public sealed class Monster
{
    public const int FirstIconId = 40100;
    public const int IconIdStep = 100;

    /// <summary>A monster takes the next picture for each of these that its hit points exceed.</summary>
    private static readonly int[] IconHpLimits = [5, 10, 15, 20, 30, 40, 50, 60];

    /// <summary>A final value other than 0 sets the hit points without changing the picture.</summary>
    public Monster(int id, int originHp, int finalHp = 0)
    {
        Id = id;
        OriginHp = originHp;
        Hp = MaxHp = Math.Max(1, finalHp == 0 ? originHp : finalHp);
    }

    public Monster(int id)
        : this(id, originHp: 0, finalHp: CfgManager.Instance.GetMonsterCfg(id)?.Hp ?? 0)
    {
    }

    public int Id { get; }

    public int Hp { get; set; }

    public int MaxHp { get; set; }

    public int OriginHp { get; }

    public int IconId() => FirstIconId + IconIdStep * IconHpLimits.Count(limit => OriginHp > limit);
}
