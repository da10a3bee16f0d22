using Newtonsoft.Json;

namespace Sumfire.Game.Effects;

/// <summary>The abilities of a run: their levels, what they are worth now, and which of them are offered.</summary>
public sealed class AbilityManager
{
    /// <summary>The id of the ability that strengthens each bullet type.</summary>
    public static readonly IReadOnlyDictionary<EBulletType, int> CardAtkAbiltyDic = new Dictionary<EBulletType, int>
    {
        [EBulletType.StraightLine] = 50000,
        [EBulletType.Parabola] = 50001,
        [EBulletType.Laser] = 50002,
    };

    public AbilityManager(int seed)
    {
        SrlzRandom = new(seed);
        List = [.. CfgManager.Instance._AbilityData.List.Select(AbilityFactory.Create).OfType<AbilityBase>()];
    }

    [JsonConstructor]
    internal AbilityManager(IReadOnlyList<AbilityBase>? list, SerializableRandom? srlzRandom)
    {
        SrlzRandom = srlzRandom ?? new();
        List = [.. (list ?? []).Select(Restore).OfType<AbilityBase>()];
    }

    public IReadOnlyList<AbilityBase> List { get; }

    public SerializableRandom SrlzRandom { get; }

    public AbilityBase? GetAbility(int id) => List.FirstOrDefault(ability => ability.Id == id);

    public void UpGradeAbility(int id)
    {
        if (GetAbility(id) is { IsMaxLevel: false } ability)
        {
            ability.Level++;
        }
    }

    public int GetBulletAtk(EBulletType type) => List.OfType<CardBulletAddAtkAbility>()
        .FirstOrDefault(ability => ability.HasCfg && ability.Cfg.BulletType == type)?.GetAtkCnt() ?? 0;

    /// <summary>The same for every row.</summary>
    public float GetEquipHurtAddPercent(int row) => First<EquipHurtAddPercentAbility>()?.GetHurtPercent() ?? 0;

    public float GetHurtMonsterEquipMultiplier() => First<HurtMonsterEquipMultiplierAbility>()?.GetMultiplier() ?? 1;

    public int GetContinuousShootingAddTargetCnt() => First<ContinuousShootingAddTargetCntAbility>()?.GetTargetCnt() ?? 0;

    public int GetContinuousShootingAddAtkCnt() => First<ContinuousShootingAddAtkCntAbility>()?.GetAtkCnt() ?? 0;

    /// <summary>Distinct abilities that can still be raised, drawn by weight and given in the order of the list.</summary>
    public List<AbilityBase> GetRandomAbilityList(int needCnt)
    {
        var weights = List.Where(ability => !ability.IsMaxLevel)
            .OrderBy(ability => ability.Id)
            .ToDictionary(ability => ability.Id, ability => ability.Cfg.Weight);
        var drawn = RandomUtility.GetDiffElmtListFromDic(weights, needCnt, SrlzRandom);
        return [.. List.Where(ability => drawn.Contains(ability.Id))];
    }

    /// <summary>None, and the run goes on without it, when a game update has taken the ability's record away.</summary>
    private static AbilityBase? Restore(AbilityBase saved)
    {
        var ability = AbilityFactory.Create(saved.Id);
        if (ability is null)
        {
            Log.Trace($"The saved run's ability {saved.Id}, which has no record, is left out.");
            return null;
        }

        ability.Level = saved.Level;
        return ability;
    }

    private T? First<T>() => List.OfType<T>().FirstOrDefault();
}
