/*
 * Checks how a bullet's attack is worked out from its modifiers and which of them a clean removes.
 * Attack is (base + plus bonuses) times (1 + multiply bonuses), each part being weakened and
 * rounded down before the product. BulletWith builds the bullets with a base of 2 and adds the
 * modifiers in the given order, which decides the weakness that counts.
 */
namespace Sumfire.Game.Tests;

/// <summary>A bullet's attack and its bonuses.</summary>
public sealed class BulletTests
{
    /// <summary>
    /// A multiplier of 1.9 counts as 1, and 5 * 0.5 as 2. Weakness is held between 0 and 1: 1.5
    /// gives 0, not a negative attack, and -1 leaves the 5 alone. Rounding goes down for negative
    /// sums too, so (2 - 5) * 0.5 = -1.5 becomes -2.
    /// </summary>
    [Theory]
    [InlineData(0, 0f, 0f, 0f, 2)]
    [InlineData(4, 1f, 0f, 0f, 12)]
    [InlineData(0, 0.9f, 0f, 0f, 2)]
    [InlineData(3, 0f, 0.5f, 0f, 2)]
    [InlineData(3, 2f, 1.5f, 0f, 0)]
    [InlineData(3, 0f, -1f, 0f, 5)]
    [InlineData(0, 2f, 0f, 0.5f, 2)]
    [InlineData(-5, 0f, 0.5f, 0f, -2)]
    public void Both_parts_of_the_attack_are_weakened_and_rounded_down_before_they_multiply(
        int plus, float multiply, float plusWeakness, float multiplyWeakness, int atk)
    {
        var bullet = BulletWith(
            new() { AtkPlusOffset = plus },
            new() { AtkMultiplyOffset = multiply },
            new() { IsPlusWeakness = true, PlusWeakness = plusWeakness },
            new() { IsMultiplyWeakness = true, MultiplyWeakness = multiplyWeakness });

        Assert.Equal(atk, bullet.Atk);
    }

    /// <summary>
    /// The first modifier's weakness of 1 lacks its flag and is ignored. So 8 * 0.75 = 6 at first;
    /// once the 0.25 is cleaned, the 0.75 takes over and 8 * 0.25 = 2.
    /// </summary>
    [Fact]
    public void Only_the_first_weakness_counts_until_it_is_cleaned()
    {
        var bullet = BulletWith(
            new() { AtkPlusOffset = 6, PlusWeakness = 1, EffectRange = EAtkEffectRange.Forever },
            new() { IsPlusWeakness = true, PlusWeakness = 0.25f, EffectRange = EAtkEffectRange.Once },
            new() { IsPlusWeakness = true, PlusWeakness = 0.75f, EffectRange = EAtkEffectRange.OneTurn });
        Assert.Equal(6, bullet.Atk);

        bullet.Clean(EAtkEffectRange.Once);

        Assert.Equal(2, bullet.Atk);
    }

    /// <summary>
    /// Each modifier owns one decimal digit, so the result spells out which are left. A range also
    /// clears the shorter ones before it: OneTurn removes 1 and 10.
    /// </summary>
    [Theory]
    [InlineData(EAtkEffectRange.None, 1111)]
    [InlineData(EAtkEffectRange.Once, 1110)]
    [InlineData(EAtkEffectRange.OneTurn, 1100)]
    [InlineData(EAtkEffectRange.AddOrRemove, 1000)]
    public void A_clean_keeps_the_modifiers_that_outlive_its_range(EAtkEffectRange range, int bonusLeft)
    {
        var bullet = BulletWith(
            new() { AtkPlusOffset = 1, Source = EAtkSource.GameMechanism, EffectRange = EAtkEffectRange.Once },
            new() { AtkPlusOffset = 10, Source = EAtkSource.Protocol, EffectRange = EAtkEffectRange.OneTurn },
            new() { AtkPlusOffset = 100, Source = EAtkSource.Ability, EffectRange = EAtkEffectRange.AddOrRemove },
            new() { AtkPlusOffset = 1000, Source = EAtkSource.Equip, EffectRange = EAtkEffectRange.Forever });

        bullet.Clean(range);

        Assert.Equal(bonusLeft, bullet.Atk - bullet.OrigineAtk);
    }

    /// <summary>
    /// The plus bonus of 5 is dropped, leaving the base of 2, while the multiplier becomes 1 + 2 =
    /// 3.
    /// </summary>
    [Fact]
    public void A_hero_only_multiplies_and_is_never_cleaned()
    {
        var bullet = BulletWith(new AtkWithSource { AtkPlusOffset = 5, AtkMultiplyOffset = 2, Source = EAtkSource.Hero });

        bullet.Clean(EAtkEffectRange.AddOrRemove);

        Assert.Equal((2, 3), (bullet.GetAtkPlus(), bullet.GetAtkMultiply()));
    }

    private static Bullet BulletWith(params AtkWithSource[] modifiers)
    {
        var bullet = new Bullet(EBulletType.Parabola, 2);
        Array.ForEach(modifiers, bullet.AddAtk);
        return bullet;
    }
}
