/*
 * Opens detail popups directly with a parameter object and reads their text back through the
 * driver. The tests run from the main menu without a challenge, so the popups have to cope with no
 * current run. One sweeps the configured entries of five kinds, and the others look at the missing
 * mark, the sticker explanation and the achievement progress.
 */
namespace Sumfire.UI.Tests;

/// <summary>The detail popups.</summary>
public sealed class TipsTests : ScreenTest
{
    private const string NotCollected = "未收集";

    [Fact]
    public void Every_entry_of_the_game_shows_its_own_key_words_and_fits_the_screen_outside_a_run()
    {
        Check<TipsForEquipPanel>(Cfgs.GetEquipList(), id => new TipsForEquipPanel.Param(Goods.NewEquip(id)));
        Check<TipsForItemPanel>(Cfgs.GetItemList(), id => new TipsForItemPanel.Param(id));
        Check<TipsForLabelPanel>(Cfgs._LabelData.LabelCfgList, id => new TipsForLabelPanel.Param(id));
        Check<TipsForCarbonConditionPanel>(Cfgs._CarbonConditionData.CfgList, id => new TipsForCarbonConditionPanel.Param(id));
        Check<TipsForProtocolPanel>(
            Cfgs.GetGetProtocolCfgList(),
            id => new TipsForProtocolPanel.Param(Goods.NewProtocol(id)));

        // Opens the popup for each entry in turn, with paramOf turning the id into what that panel
        // expects. A new kind of entry needs only another call.
        void Check<T>(IEnumerable<EffectCfg> cfgs, Func<int, object> paramOf) where T : BasePanel => Assert.All(cfgs, cfg =>
        {
            var panel = UIMgr.Open<T>(paramOf(cfg.Id));
            Assert.Equal(
                cfg.KeyWordList.Select(GameMgr.GetKeyWordStr).Select(RichText.WithoutTags),
                Driver.All<KeyWordView>(panel).SelectMany(Driver.Texts));
            // Labels are the exception: their popup must not show the name as a text of its own.
            Assert.Equal(cfg is not LabelCfg, Driver.Texts(panel).Contains(cfg.Name));
            // A brace left in the text would mean that a placeholder was not filled in.
            Assert.DoesNotContain(Driver.Texts(panel), text => text.Contains('{'));
            Assert.InRange(Driver.All<Dialog>(panel)[0].Size.Y, 1, GameApp.CanvasSize.Y);
        });
    }

    [Fact]
    public void Only_what_can_still_be_collected_is_marked_as_missing()
    {
        var id = Cfgs.GetItemList().First(cfg => cfg.ItemType != EItemType.NoFunction).Id;

        Assert.Contains(NotCollected, Read<TipsForItemPanel>(new TipsForItemPanel.Param(id)));
        // The gold item is not marked even though nothing has been collected here.
        Assert.DoesNotContain(NotCollected, Read<TipsForItemPanel>(new TipsForItemPanel.Param(Item.GoldItemId)));
        GameMgr.ItemCardCollectMgr.AddUsedId(id);
        Assert.DoesNotContain(NotCollected, Read<TipsForItemPanel>(new TipsForItemPanel.Param(id)));
    }

    [Fact]
    public void A_sticker_is_explained_only_on_the_card_that_wears_it()
    {
        var id = Cfgs.GetEquipList()[0].Id;
        var (plain, stickered) = (Goods.NewEquip(id), Goods.NewEquip(id));
        stickered.Face = new AddEquipSlotEquipFace();

        // Both cards share an id, so removing the plain card's texts leaves only what the sticker
        // adds: its words on the card, then its explanation beside it.
        var extra = Read<TipsForEquipPanel>(new TipsForEquipPanel.Param(stickered))
            .Except(Read<TipsForEquipPanel>(new TipsForEquipPanel.Param(plain)));

        Assert.Collection(
            extra,
            onSticker => Assert.Equal(stickered.Face.ShowWords(), onSticker),
            beside => Assert.StartsWith($"{EquipFaceTypeToName.ByType(stickered.Face.EquipFaceType())}：", beside));
    }

    [Fact]
    public void Only_a_counting_achievement_shows_its_progress()
    {
        // A need above 3 keeps the achievement unfinished after three points. An entry without a
        // configuration fails the comparison and is passed over.
        var counting = GameMgr.AchieveMgr.List.OfType<AccumulateAchieve>().First(achieve => achieve.Cfg?.NeedPoint > 3);
        var need = counting.Cfg?.NeedPoint ?? 0;
        counting.AddPoint(3);

        Assert.Contains($"3/{need}", Read<TipsForAchievePanel>(new TipsForAchievePanel.Param(counting)));
        Assert.Equal(3f / need, Driver.All<ProgressBar>(Driver.Panel<TipsForAchievePanel>())[0].Value);
        // The same panel type now shows an achievement of the other kind, so a bar kept from the
        // previous one would be caught.
        Read<TipsForAchievePanel>(new TipsForAchievePanel.Param(GameMgr.AchieveMgr.List.OfType<ReachedValueAchieve>().First()));
        Assert.Empty(Driver.All<ProgressBar>(Driver.Panel<TipsForAchievePanel>()));
    }

    private IReadOnlyList<string> Read<T>(object param) where T : BasePanel => Driver.Texts(UIMgr.Open<T>(param));
}
