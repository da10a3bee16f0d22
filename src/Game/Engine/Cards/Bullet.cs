using Newtonsoft.Json;

namespace Sumfire.Game.Engine;

/// <summary>How a card fires and how hard it hits: a base attack with the modifiers attached to it.</summary>
public sealed class Bullet(EBulletType type, int atk)
{
    public EBulletType Type { get; private set; } = type;

    public int Atk => GetAtkPlus() * GetAtkMultiply();

    public int OrigineAtk { get; set; } = atk;

    [JsonProperty]
    private List<AtkWithSource> TmpAtkList { get; init; } = [];

    // Both are asked for every card a view or an effect looks at, so they add up in loops rather than through an enumerator.
    public int GetAtkPlus()
    {
        var bonus = 0;
        foreach (var modifier in TmpAtkList)
        {
            bonus = checked(bonus + (modifier.Source == EAtkSource.Hero ? 0 : modifier.AtkPlusOffset));
        }

        return Weaken(OrigineAtk + bonus, GetPlusWeaknesRate());
    }

    /// <summary>The multiplier, cut down to a whole number.</summary>
    public int GetAtkMultiply()
    {
        // In double precision, as a query's sum of singles is.
        var offsets = 0d;
        foreach (var modifier in TmpAtkList)
        {
            offsets += modifier.AtkMultiplyOffset;
        }

        return Weaken(1 + (float)offsets, GetMultiplyWeaknesRate());
    }

    public void AddAtk(AtkWithSource modifier) => TmpAtkList.Add(modifier);

    /// <summary>Weaknesses do not stack: only the first one counts.</summary>
    public float GetPlusWeaknesRate() => TmpAtkList.Find(modifier => modifier.IsPlusWeakness)?.PlusWeakness ?? 0;

    public float GetMultiplyWeaknesRate() => TmpAtkList.Find(modifier => modifier.IsMultiplyWeakness)?.MultiplyWeakness ?? 0;

    public bool IsPlusWeakness() => GetPlusWeaknesRate() > 0;

    public bool IsMultiplyWeakness() => TmpAtkList.Exists(modifier => modifier.IsMultiplyWeakness);

    public void ChangeType(EBulletType newType) => Type = newType;

    /// <summary>Removes the modifiers that live no longer than the range, except a hero's.</summary>
    public void Clean(EAtkEffectRange range) =>
        TmpAtkList.RemoveAll(modifier => modifier.Source != EAtkSource.Hero && modifier.EffectRange <= range);

    public void CleanAtkBySource(EAtkSource source, EAtkEffectRange range) =>
        TmpAtkList.RemoveAll(modifier => modifier.Source == source && modifier.EffectRange <= range);

    private static int Weaken(float value, float rate) => (int)MathF.Floor(Math.Clamp(1 - rate, 0, 1) * value);
}
