/*
 * Checks how long banners and dialogs stay and how often they report their end. The tests open a
 * panel through UIMgr or cause it through GameMgr, move time on with Driver.Wait, and look just
 * before and just after the moment of closing. The waits within a test add up, so changing one
 * shifts the later checks.
 */
namespace Sumfire.UI.Tests;

/// <summary>The banners and dialogs that bring news.</summary>
public sealed class NoticeTests : ScreenTest
{
    private static int EquipId => Cfgs.GetEquipList()[0].Id;

    private static int BoxId => Cfgs.GetItemList().First(cfg => cfg.OverallItemType == EOverallItemType.Box).Id;

    [Fact]
    public void Cards_collected_together_are_announced_in_turn_for_three_seconds_each()
    {
        GameMgr.AddUsedEquipCardCollect(EquipId);
        GameMgr.AddUsedItemCardCollect(BoxId);

        // The checks fall at 2.9, 5.9 and 6.2 seconds: the first card is still up, then the
        // second, then nothing. The second therefore gets its own three seconds after the first.
        Driver.Wait(2.9f);
        Assert.Equal(EquipId, Assert.Single(Driver.All<EquipView>(Driver.Panel<ShowUsedCardPanel>())).Equip.Id);
        Driver.Wait(3);
        Assert.Equal(BoxId, Assert.Single(Driver.All<BoxItemView>(Driver.Panel<ShowUsedCardPanel>())).GetParam.Item.Id);
        Driver.Wait(0.3f);
        Assert.False(Driver.IsOpen<ShowUsedCardPanel>());
    }

    [Fact]
    public void A_notice_has_no_close_button_and_stays_its_three_seconds_whatever_is_tapped_on_it()
    {
        var reports = 0;
        UIMgr.Open<ShowGetAdWatchCntPanel>(new ShowGetAdWatchCntPanelParam(3));
        UIMgr.Open<ShowAchievePanel>(new ShowAchievePanelParam(GameMgr.AchieveMgr.List[0], () => reports++));
        Driver.Wait(0.5f);

        foreach (var banner in new Node[] { Driver.Panel<ShowGetAdWatchCntPanel>(), Driver.Panel<ShowAchievePanel>() })
        {
            Assert.DoesNotContain(Driver.All<Button>(banner), button => Driver.Texts(button).Contains("×"));
            var frame = banner.Children.Single();
            Driver.TapAt(frame.CanvasPosition);
            // Besides the middle, a point just inside a corner is tapped. For a frame of 400 by
            // 200 it lies 174 and 76 from the centre.
            Driver.TapAt(frame.CanvasPosition + new Vector2(frame.Size.X / 2 - 26, frame.Size.Y / 2 - 24));
        }

        // With the half second above this makes 2.9 seconds, and the next wait 3.1, so closing has
        // to fall between them.
        Driver.Wait(2.4f);
        Assert.True(Driver.IsOpen<ShowGetAdWatchCntPanel>() && Driver.IsOpen<ShowAchievePanel>());
        Driver.Wait(0.2f);
        Assert.False(Driver.IsOpen<ShowGetAdWatchCntPanel>() || Driver.IsOpen<ShowAchievePanel>());
        Assert.Equal(1, reports);
    }

    [Theory]
    [InlineData("swept away")]
    [InlineData("replaced")]
    public void A_notice_that_ends_early_reports_its_end_once(string ending)
    {
        var reports = 0;
        var achieve = GameMgr.AchieveMgr.List[0];
        UIMgr.Open<ShowAchievePanel>(new ShowAchievePanelParam(achieve, () => reports++));
        Driver.Wait(1);

        if (ending == "swept away")
        {
            UIMgr.ColseAllPanel();
        }
        else
        {
            // The replacing notice has an empty callback, so the counter sees only the end of the
            // first.
            UIMgr.Open<ShowAchievePanel>(new ShowAchievePanelParam(achieve, () => { }));
        }

        Assert.Equal(1, reports);
        // Time runs out and the panels are swept once more, to show that no late second report
        // follows.
        Driver.Settle();
        UIMgr.ColseAllPanel();
        Assert.Equal(1, reports);
    }

    [Fact]
    public void Notice_words_start_anew_when_they_come_again()
    {
        UIMgr.Open<NoticeWordsPanel>(new NoticeWordsPanel.Param("一"));
        Driver.Wait(1.3f);
        UIMgr.Open<NoticeWordsPanel>(new NoticeWordsPanel.Param("二"));

        // This is 2.2 seconds after the first words but 0.9 after the second. Since the words are
        // gone 1.6 seconds after a start, only a fresh start explains full opacity here.
        Driver.Wait(0.9f);
        var words = Assert.Single(Driver.All<Text>(Driver.Panel<NoticeWordsPanel>()));
        Assert.Equal(("二", 1f), (words.Content, words.Alpha));
        Driver.Wait(0.7f);
        Assert.False(Driver.IsOpen<NoticeWordsPanel>());
    }

    [Fact]
    public void An_unlock_waits_for_the_player_and_shows_a_card_only_the_first_time()
    {
        var locked = Cfgs.GetEquipList().First(cfg => !GameMgr.EquipCardCollectMgr.IsUnlockedId(cfg.Id));

        // The two calls depend on their order: the first unlocks the card and names it, the second
        // finds it already unlocked and gets only the message.
        Assert.Contains(locked.Name, Unlock());
        Assert.Equal(["解锁装备牌", "这些装备牌都已经解锁过了", "确定"], Unlock());
        Assert.False(Driver.IsOpen<ShowUnlockedCardPanel>());

        IReadOnlyList<string> Unlock()
        {
            GameMgr.AddUnlockedEquipCardCollect([new ShowUnlockedCardCellParam(locked.Id, "")]);
            // Four seconds outlast the three of a banner, so finding the panel afterwards shows
            // that it waits. The texts are read before the acknowledgement closes it.
            Driver.Wait(4);
            var texts = Driver.Texts(Driver.Panel<ShowUnlockedCardPanel>());
            Driver.AcknowledgeUnlocks();
            return texts;
        }
    }
}
