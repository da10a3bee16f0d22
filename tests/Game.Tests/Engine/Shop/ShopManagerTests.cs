/*
 * Checks the reroll prices that ShopManager quotes and the ids it draws from the item records. The
 * draw tests go through SellOnly first, which bans the existing items, so the ids they expect can
 * be exact. SellOnly swaps the static CfgManager.Instance, and CleanSlateAttribute puts the design
 * data back after each test.
 */
namespace Sumfire.Game.Tests;

/// <summary>The shop's stock and the price of a reroll.</summary>
public sealed class ShopManagerTests
{
    [Theory]
    [InlineData(0, 5, new[] { 5, 6, 7 })]
    [InlineData(1, 5, new[] { 0, 5, 6, 7 })]
    [InlineData(0, 0, new[] { 0, 1, 2 })]
    public void Each_row_gets_dearer_by_itself_and_starts_again_on_the_next_visit(int freeTimes, int costFrom, int[] equipCosts)
    {
        // Only the equipment row follows the arguments: one free time and a start of 5 give 0, 5,
        // 6, 7, while the item row runs 5, 6, 7, 8. The second visit expects the same prices, so
        // Enter must reset both counters.
        var shop = new ShopManager(seed: 1);
        for (var visit = 0; visit < 2; visit++)
        {
            shop.Enter(freeTimes, costFrom);
            foreach (var (reroll, equipCost) in equipCosts.Index())
            {
                Assert.Equal(equipCost, shop.GetEquipRerollCost());
                shop.AddEquipRerollCnt();
                Assert.Equal(5 + reroll, shop.GetItemRerollCost());
                shop.AddItemRerollCnt();
            }
        }
    }

    [Theory]
    [InlineData(false, new[] { 1 })]
    [InlineData(true, new[] { 1, 2 })]
    public void A_draw_leaves_out_banned_items_other_types_and_unasked_sticker_boxes(bool withStickerBox, int[] ids)
    {
        SellOnly(
            new ItemCfg { Id = 1, OverallItemType = EOverallItemType.Box },
            new EquipFaceBoxItemCfg { Id = 2, OverallItemType = EOverallItemType.Box },
            new ItemCfg { Id = 3, OverallItemType = EOverallItemType.Box, IsBan = true },
            new ItemCfg { Id = 4, OverallItemType = EOverallItemType.Face });
        var info = new CreateItemAdditionalInfo { ItemTypeList = [EOverallItemType.Box], IsIncludeEquipFaceBox = withStickerBox };

        // Four ids are asked for, but a short supply yields a shorter list, not repeats.
        Assert.Equal(ids, ShopManager.GetRandomItemIdListByTypeList(4, new SerializableRandom(1), info));
    }

    [Fact]
    public void An_extra_probability_of_a_half_turns_a_weight_of_ten_into_fifteen()
    {
        SellOnly(
            new ItemCfg { Id = 2, OverallItemType = EOverallItemType.Face, Weight = 10 },
            new ItemCfg { Id = 1, OverallItemType = EOverallItemType.Impression, Weight = 10 });
        var info = new CreateItemAdditionalInfo
        {
            ItemTypeList = [EOverallItemType.Impression, EOverallItemType.Face],
            ItemTypeAdditionalProbabilityDic = new Dictionary<EOverallItemType, float> { [EOverallItemType.Impression] = 0.5f },
        };
        // The twin has the same seed, so it foretells each roll as long as a draw takes exactly
        // one number. The weights are 15 and 10: rolls 0 to 14 give item 1 and 15 to 24 give item
        // 2.
        var (random, twin) = (new SerializableRandom(1), new SerializableRandom(1));

        for (var draw = 0; draw < 200; draw++)
        {
            Assert.Equal([twin.Next(0, 25) < 15 ? 1 : 2], ShopManager.GetRandomItemIdListByTypeList(1, random, info));
        }
    }

    private static void SellOnly(params ItemCfg[] items)
    {
        var banned = CfgManager.Instance.GetItemList().Select(cfg => cfg with { IsBan = true });
        CfgManager.Instance = CfgManager.With(banned.Concat(items));
    }
}
