/*
 * Checks equipment that takes on the behaviour of another card the player owns. Transformers pick
 * their model at the TransformEquip moment, which Begin brings about and Raise can bring about
 * alone. A new choice first lets go of the old copy, undoing what that copy did on arrival. The
 * tests follow this cycle through attack, credit, sale price and the number of cards lost.
 */
namespace Sumfire.Game.Tests;

/// <summary>Equipment that turns into other equipment.</summary>
public sealed class TransformEquipTests
{
    private static readonly EquipCfg Mirror = Transformer(EEquipType.TransformToLastGetEquipCard);
    private static readonly EquipCfg Chameleon = Transformer(EEquipType.TransformToOtherEquipCard);
    private static readonly EquipCfg Powder = new AddAtkCntIfNoBulletTypeEquipCfg { AddAtkCnt = 3, Price = 8 };

    [Fact]
    public void A_copy_acts_and_sells_like_its_model_but_leaves_the_sticker_behind()
    {
        var fight = Fight.With(Mirror, Powder);
        fight.Equips[1].Face = new AddAtkEquipFace();
        Assert.Equal(1, fight.Equips[0].GetSellPrice());

        fight.Begin();

        // Base attack 10, 3 from the powder, 3 from its copy, and 2 from the sticker, which counts
        // once because the copy does not take it.
        Assert.Equal(10 + 3 + 3 + 2, fight.Probe());
        Assert.Equal(4, fight.Equips[0].GetSellPrice());
    }

    [Fact]
    public void What_a_copy_did_on_arrival_is_undone_by_the_next_change_or_by_its_removal()
    {
        var fight = Fight.With(Mirror, new IndebtedEquipCfg { IndebtedGoldCnt = 10 });
        var purse = fight.Engine.GoldMgr;

        // The second Begin drops the copied credit before granting it again, so the sum is 10 + 10
        // and not 30.
        fight.Begin().Begin();
        Assert.Equal(20, purse.IndebtedGold);

        fight.Give(new IndebtedEquipCfg { IndebtedGoldCnt = 1 });
        fight.Begin();
        // The mirror now follows the newest card: 10 + 1 from the owned cards and 1 from the copy.
        Assert.Equal(12, purse.IndebtedGold);

        fight.Engine.RemoveEquip(fight.Equips[0]);
        Assert.Equal(11, purse.IndebtedGold);
    }

    [Fact]
    public void A_transformer_listens_to_the_moments_of_its_present_copy_only()
    {
        var fight = Fight.With(Mirror, Powder, new IndebtedEquipCfg { IndebtedGoldCnt = 1 });
        var mirror = Assert.IsAssignableFrom<TransformEquip>(fight.Equips[0]);

        // Returning to the first model shows that moments of earlier copies do not pile up.
        foreach (var model in new[] { fight.Equips[1], fight.Equips[2], fight.Equips[1] })
        {
            mirror.TransformedEquip = model;
            Assert.Equal([ETiming.TransformEquip, .. model.GetTimingList()], mirror.GetTimingList().ToArray());
        }

        mirror.TransformedEquip = null;
        Assert.Equal([ETiming.TransformEquip], mirror.GetTimingList().ToArray());
    }

    [Fact]
    public void Transformers_never_copy_each_other()
    {
        var fight = Fight.With(Powder, Chameleon, Mirror);

        for (var turn = 0; turn < 10; turn++)
        {
            fight.Raise(ETiming.TransformEquip);
            // The chameleon finds the powder. The mirror stays empty, as it does not fall back on
            // an older card when the latest one is a transformer.
            Assert.Equal([fight.Equips[0].Id, null], fight.Equips.OfType<TransformEquip>().Select(e => e.TransformedEquip?.Id));
        }

        Assert.Equal(20, fight.Commands<EquipCardTransformGameCommand>().Length);
    }

    [Fact]
    public void A_copy_whose_bonus_runs_out_leaves_the_transformer_owned()
    {
        var fight = Fight.With(Mirror, new AddAtkWeakenByTrunEquipCfg { OriginAddAtkCnt = 1 });
        var mirror = fight.Equips[0];
        var fading = fight.Equips[1].Guid;

        fight.Begin().Raise(ETiming.AfterWinGame);

        Assert.Equal([mirror], fight.Equips);
        // OfType drops the updates that remove nothing, so the fading card must be the one removal
        // reported.
        Assert.Equal([fading], fight.Commands<UpdateEquipGameCommand>().Select(c => c.Body.RemoveEquipGuid).OfType<string>());
    }

    [Fact]
    public void Every_copy_that_a_transformer_lets_go_counts_as_a_card_lost_and_so_does_selling_it()
    {
        var fight = Fight.With(new AddAtkBySellEquipCntEquipCfg { PreSellEquipCnt = 1 }, Mirror, Powder);
        var scrapyard = Assert.IsType<AddAtkBySellEquipCntEquip>(fight.Equips[0]);

        fight.Begin().Begin().Begin();
        // The first Begin has no copy to let go; the two after it release one each, even though
        // the model is the same.
        Assert.Equal(2, scrapyard.SellCnt);

        fight.Engine.SellEquip(fight.Equips[1]);
        Assert.Equal(3, scrapyard.SellCnt);
    }

    /// <summary>
    /// A price of 2 sells for 1, clearly apart from the 4 that a copy of the powder brings.
    /// </summary>
    private static EquipCfg Transformer(EEquipType kind) =>
        new(kind) { Price = 2, EquipGroupTagList = [EEquipGroupTag.Transform] };
}
