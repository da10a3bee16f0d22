/*
 * Checks the panel in which the boxes given by labels are opened. Gifts arrive either by skipping
 * a turn that carries a label, through SkipFor, or by showing the panel with chosen items. The
 * driver then opens them, and UseCnt tells how often an item was really used.
 */
using static Sumfire.UI.Tests.ShopVisit;

namespace Sumfire.UI.Tests;

/// <summary>Opening the gifts of labels.</summary>
public sealed class LabelUseItemPanelTests() : ScreenTest(ScreenDriver.InChallenge())
{
    public static TheoryData<int> GiftLabelIds =>
        [.. CfgManager.Instance._LabelData.LabelCfgList.Where(cfg => cfg.LabelType == ELabelType.FreeBox).Select(cfg => cfg.Id)];

    [Theory]
    [MemberData(nameof(GiftLabelIds))]
    public void The_box_of_a_label_and_the_box_of_its_copy_are_both_opened_for_nothing(int labelId)
    {
        var gold = Gold;
        // The copying label is earned first, so that it can double the label that follows.
        SkipFor(Cfgs._LabelData.LabelCfgList.First(cfg => cfg.LabelType == ELabelType.TimesCopy).Id);
        SkipFor(labelId);
        var gifts = Driver.All<BoxItemView>(Driver.Panel<LabelUseItemPanel>()).Select(view => view.GetParam.Item).ToList();

        Driver.TakeGifts();

        Assert.InRange(gifts.Count, 2, int.MaxValue);
        // The boxes are copies of one item, so its use count must equal their number.
        Assert.Equal(gifts.Count, UseCnt(gifts[0]));
        Assert.True(Gold >= gold);
        Assert.NotNull(Driver.FindButton("战斗"));
    }

    [Fact]
    public void Every_picker_opens_in_front_of_the_gifts_and_what_is_left_behind_is_gone()
    {
        EItemType[] types = [EItemType.ChangeCardToAnotherCard, EItemType.SetFace, EItemType.EquipBox, EItemType.AbilityBox];
        // Opened and left with its box untouched; the count below shows that the box does not
        // return.
        CurRun.ShowLabelUseItemPanel(ItemsOf(EItemType.CardBox));
        Driver.Tap("继续");

        CurRun.ShowLabelUseItemPanel(types.Select(type => ItemsOf(type)[0]));
        Assert.Equal(types.Length, Driver.All<LabelUseItemView>().Count);
        Driver.TakeGifts();

        Assert.All(types, type => Assert.Equal(1, UseCnt(ItemsOf(type)[0])));
    }

    [Fact]
    public void Gifts_that_overflow_the_panel_are_scrolled_to()
    {
        var box = ItemsOf(EItemType.CardBox)[0];
        CurRun.ShowLabelUseItemPanel(ItemFactory.CreateList([.. Enumerable.Repeat(box.Id, 7)]));

        Driver.Tap(Driver.All<LipButton>(Driver.All<LabelUseItemView>()[^1])[0]);
        Driver.FinishPickers();

        Assert.Equal(1, UseCnt(box));
    }

    private void SkipFor(int labelId)
    {
        // The label must be set before the skip, since skipping is what earns it.
        CurRun.CurLevel.Label = LabelFactory.Create(labelId, GameMgr.Sources);
        Driver.SkipTurn();
    }
}
