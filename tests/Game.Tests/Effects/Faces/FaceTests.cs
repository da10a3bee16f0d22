/*
 * Checks how a card's face changes its attack, its shot and whether the card survives firing.
 * Faces multiply the attack, and some also roll a number that decides about a misfire, a removal
 * or a stray column. Tests that depend on a roll put a Rolling source into the host after building
 * the fight and before firing, so the outcome is fixed.
 */
namespace Sumfire.Game.Tests;

/// <summary>The faces that a card can wear.</summary>
public sealed class FaceTests
{
    [Fact]
    public void A_new_face_replaces_the_multiplier_of_the_old_one_and_outlasts_the_fight()
    {
        var card = Straight(1, atk: 2);
        // The steps run on one card in this order, so a leftover multiplier would show: Misfire
        // makes 2 into 8, and RandomColumn must then give 2 x 3 = 6, not 24. MAX brings back the
        // bare 2.
        var engine = Fight.With().Hand(card).Engine;
        (EFaceType Face, int Atk)[] steps =
            [(EFaceType.Misfire, 8), (EFaceType.RandomColumn, 6), (EFaceType.Remove, 10), (EFaceType.MAX, 2)];

        Assert.All(steps, step =>
        {
            card.SetFaceType(engine, step.Face);
            card.Clean(engine, EAtkEffectRange.OneTurn);
            Assert.Equal(step.Atk, card.Bullet.Atk);
        });
    }

    [Theory]
    [InlineData(0, 4)]
    [InlineData(1, 2)]
    [InlineData(2, 0)]
    [InlineData(7, 0)]
    public void A_weakening_face_costs_more_at_each_difficulty(int hardId, int atk)
    {
        var fight = Fight.With();
        // The difficulty needs a registered configuration before the host can point to it. An
        // attack of 9 falls to 4, 2 and 0, and higher difficulties stay at 0.
        fight.Register(new CardBagCfg { HardId = hardId });
        fight.Host.CurHardId = hardId;
        var card = Straight(1, atk: 9).WithFace(EFaceType.Weaken);

        fight.Hand(card);

        Assert.Equal(atk, card.Bullet.Atk);
    }

    /// <summary>
    /// The two limits differ at the edge. Misfire strikes below 40, so 40 shoots, while Remove
    /// still takes the card at 40 and spares it at 41. At a final rate of 0 a roll of 0 therefore
    /// still removes, but does not misfire. OnceRemove ignores roll and rate.
    /// </summary>
    [Theory]
    [InlineData(EFaceType.Misfire, null, 39, 0, true)]
    [InlineData(EFaceType.Misfire, null, 40, 4, true)]
    [InlineData(EFaceType.Misfire, 0f, 0, 4, true)]
    [InlineData(EFaceType.Remove, null, 40, 5, false)]
    [InlineData(EFaceType.Remove, null, 41, 5, true)]
    [InlineData(EFaceType.Remove, 0f, 0, 5, false)]
    [InlineData(EFaceType.Remove, 0f, 1, 5, true)]
    [InlineData(EFaceType.OnceRemove, 0f, 99, 5, false)]
    public void The_roll_decides_the_shot_and_the_fate_of_the_card(EFaceType face, float? rate, int roll, int damage, bool stays)
    {
        var fight = rate is { } final
            ? Fight.With(
                new MisfireFaceAddRateProtocolCfg { FinalRate = final },
                new RemoveFaceAddRateProtocolCfg { FinalRate = final })
            : Fight.With();
        fight.Host.Sources.Random = new Rolling(roll);
        var card = Straight(1).WithFace(face);

        fight.Fire(0, card);

        Assert.Equal([Fight.SturdyHp - damage], fight.HpLeft(0));
        Assert.Equal(stays, fight.Engine.CardOptionMgr.UsedCardPool.Contains(card));
    }

    [Fact]
    public void A_stray_shot_hits_the_rolled_column_and_leaves_the_other_cards_on_theirs()
    {
        var fight = Fight.With();
        fight.Host.Sources.Random = new Rolling(2);

        fight.Fire(0, Straight(1), Straight(2).WithFace(EFaceType.RandomColumn));

        // The plain card deals 1 in its own column, and the stray one deals 1 x 3 in column 2.
        Assert.Equal([1, 0, 3], Enumerable.Range(0, 3).Select(column => Fight.SturdyHp - fight.HpLeft(column)[0]));
        Assert.Equal(2, Assert.Single(fight.Commands<FaceNoticeGameCommand>()).Body.TragetColumnIdx);
    }

    private sealed class Rolling(int roll) : Random(1)
    {
        /// <summary>
        /// The cap keeps the roll inside the requested range: a roll of 99 becomes 2 when three
        /// columns are asked for.
        /// </summary>
        public override int Next(int maxValue) => Math.Min(roll, maxValue - 1);
    }
}
