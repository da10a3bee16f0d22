/*
 * Plays whole runs with a RecklessPlayer and checks the state of the game as it goes. The seed
 * feeds both the game and the random source that picks the bag and drives the player, so a failing
 * seed can be played again. At each look the cards are compared with those of the look before,
 * which AssertSoundBag returns for that purpose.
 */
using Sumfire.Lab;

namespace Sumfire.Game.Tests;

/// <summary>Runs with effects thrown together at random.</summary>
public sealed class RandomEffectRunTests
{
    public static TheoryData<int> Seeds => [.. Enumerable.Range(1, 60)];

    [Theory]
    [MemberData(nameof(Seeds))]
    public void A_run_with_random_effects_ends_and_keeps_every_card_in_exactly_one_pool(int seed)
    {
        var random = new Random(seed);
        var bags = CfgManager.Instance._CardBagData.CfgList;
        var bag = bags[random.Next(bags.Count)];
        var game = new HeadlessGame(seed);
        game.StartChallenge(bag.GroupId, bag.HardId);
        var player = new RecklessPlayer(game, random);
        List<Card> before = [];

        player.PlayUntil(() =>
        {
            // Sold cards are taken out first, since they may rightly be missing.
            before = AssertSoundBag(game, before.ExceptBy(player.SoldGuids, card => card.Guid));
            AssertEffectsDescribeThemselves(game.Engine);
            // False lets the run go on to its own end.
            return false;
        });

        AssertSoundBag(game, before.ExceptBy(player.SoldGuids, card => card.Guid));
        AssertSoldEquipmentLeavesNothingBehind(game.Engine);
    }

    /// <summary>Returns the cards of the bag, for the next look to compare with.</summary>
    private static List<Card> AssertSoundBag(HeadlessGame game, IEnumerable<Card> before)
    {
        var engine = game.Engine;
        List<Card> bag = [.. engine.CardOptionMgr.DrawCardPool, .. engine.CardOptionMgr.UsedCardPool];
        // A card in both pools would show up twice here.
        Assert.Distinct(bag.Select(card => card.Guid));
        // Only a face that removes its card excuses a loss.
        Assert.All(
            before.ExceptBy(bag.Select(card => card.Guid), card => card.Guid),
            lost => Assert.True(lost.GetFaceType() is EFaceType.Remove or EFaceType.OnceRemove, "A card vanished."));

        if (game.Manager.GetState() == EGameState.Playing)
        {
            List<Card> onTable = [.. engine.Hand, .. engine.CardAnswerMgr.Dic.Values.SelectMany(slot => slot.CardList)];
            Assert.Distinct(onTable);
            // Cards in hand or in a slot still belong to the bag and count as used.
            Assert.Empty(onTable.Except(engine.CardOptionMgr.UsedCardPool));
        }

        return bag;
    }

    private static void AssertSoldEquipmentLeavesNothingBehind(GameEngine engine)
    {
        // Copied first, because selling changes the list being walked.
        engine.EquipMgr.EquipList.ToList().ForEach(equip => engine.SellEquip(equip));

        Assert.Equal(0, engine.GoldMgr.IndebtedGold);
        Assert.Empty(engine.CardOptionMgr.CardStatusList);
    }

    private static void AssertEffectsDescribeThemselves(GameEngine engine) =>
        Assert.All(engine.EquipMgr.EquipList, equip => Assert.DoesNotContain('{', equip.GetDynamicDesc(engine)));
}
