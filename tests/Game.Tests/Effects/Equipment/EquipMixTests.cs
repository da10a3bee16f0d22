/*
 * Plays 300 seeded fights with random mixes of the shipped equipment to catch combinations that
 * hang, lose or duplicate cards, or break a save. Each seed draws four equipment cards, puts a
 * random face on the first and adds chipped cards to the pool. PlayOut then makes random moves
 * until the fight is won or lost, checking the card piles after every move. At the end the
 * equipment is saved, loaded and compared with the live one through Portrait.
 */
using Newtonsoft.Json;

namespace Sumfire.Game.Tests;

/// <summary>Equipment cards that act on one another.</summary>
public sealed class EquipMixTests
{
    private const int MostMoves = 500;

    [Fact]
    public void Any_mix_of_equipment_fights_to_an_end_keeps_the_bag_whole_and_survives_a_save()
    {
        var shipped = CfgManager.Instance.GetEquipList().ToArray();
        Assert.All(Enumerable.Range(1, 300), seed =>
        {
            var random = new Random(seed);
            // The array is shuffled in place and hands its order on to the next seed, so replaying
            // one seed means running those before it as well.
            random.Shuffle(shipped);
            var fight = Fight.Seeded(seed, [.. shipped[..4]]).Column(1, 9, 30, 60);
            fight.Host.UnlockedEquipIdList = [.. shipped.Select(cfg => cfg.Id)];
            fight.Equips[0].Face = EquipFaceFactory.Create((EEquipFaceType)random.Next((int)EEquipFaceType.Max));
            var chipped = fight.Engine.CardOptionMgr.GetRandomCardListByFree(fight.Engine, 8, true, false);
            fight.Engine.AddCardToDrawPool([.. chipped.Select(card => new AddCardCell(card))]);

            PlayOut(fight.Begin(), random);

            fight.Host.RunStore.Save(fight.Engine.EquipMgr);
            Assert.Equal(Portrait(fight, fight.Engine.EquipMgr), Portrait(fight, fight.Host.RunStore.Load<EquipManager>()));
        });
    }

    private static void PlayOut(Fight fight, Random random)
    {
        var bag = fight.Engine.CardOptionMgr;
        for (var moves = 0; !fight.Heads.Intersect([ECmdHead.Win, ECmdHead.FsmLoseBefore]).Any(); moves++)
        {
            Assert.True(moves < MostMoves, "The fight does not end.");
            var tries = (from idx in bag.OptionCardDic.Keys
                         from slot in fight.Engine.CardAnswerMgr.Dic.Keys
                         where bag.OptionCardDic[idx] is not null
                         select (idx, slot)).ToArray();
            random.Shuffle(tries);
            // About one move in eight is a refresh. Otherwise Any stops at the first placement the
            // fight accepts, and a refresh follows if it accepts none.
            if (random.Next(8) == 0 || !tries.Any(move => fight.Play(move.idx, move.slot)))
            {
                fight.Refresh();
            }

            Assert.Distinct(bag.DrawCardPool.Concat(bag.UsedCardPool).Select(card => card.Guid));
            // Cards in hand are also listed in the used pool, which is why the check above joins
            // two piles and leaves out the hand.
            Assert.All(bag.OptionCardDic.Values.OfType<Card>(), card => Assert.Contains(card, bag.UsedCardPool));
        }
    }

    /// <summary>All that the cards remember and show, and the offers that come next.</summary>
    private static string Portrait(Fight fight, EquipManager owned) => JsonConvert.SerializeObject(new
    {
        owned.EquipList,
        Texts = owned.EquipList.Select(equip => equip.GetDynamicDesc(fight.Engine) + equip.Face?.ShowWords()),
        Offers = owned.GetRandomEquipList(3, fight.Host.UnlockedEquipIdList, default, fight.Host.Sources).Select(e => e.Id),
    });
}
