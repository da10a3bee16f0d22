/*
 * Shows single cells for five kinds of collectable things and checks their look, their taps and
 * their animations. The tests name a kind by a string and look it up in Kinds, which supplies its
 * configurations, its collection and a way to build a cell in a given state. Show puts the cell on
 * top of the running game, and the driver then taps it, waits or reads it. The last three tests
 * deal with equipment views alone, including one that is reused from the pool.
 */
using static Sumfire.UI.ECollectState;

namespace Sumfire.UI.Tests;

/// <summary>The cells that show collectable things.</summary>
public sealed class CellTests : ScreenTest
{
    /// <summary>
    /// Test attributes can carry only constants, so they hold these keys. The entries are
    /// delegates, so configurations and collections are looked up when a test uses them and not
    /// when this field is initialised.
    /// </summary>
    private static readonly Dictionary<string, Kind> Kinds = new()
    {
        ["equip"] = new(
            () => Cfgs._EquipData.CfgList,
            () => GameMgr.EquipCardCollectMgr,
            (id, state) => Filled(new EquipView.Param(Goods.NewEquip(id), state, IsNew: true))),
        ["item"] = new(
            () => Cfgs._ItemData.ItemCfgList.Where(cfg => cfg.Id > 0),
            () => GameMgr.ItemCardCollectMgr,
            (id, state) => ItemView.Create(new(Goods.NewItem(id), state, IsNew: true))),
        ["protocol"] = new(
            () => Cfgs.GetGetProtocolCfgList(),
            () => GameMgr.ProtocolCollectMgr,
            (id, state) => new ProtocolView().Set(view =>
                view.SetData(new(Goods.NewProtocol(id), state, IsNew: true)))),
        ["label"] = new(
            () => Cfgs._LabelData.LabelCfgList,
            () => GameMgr.LabelCollectMgr,
            (id, state) => new LabelView().Set(view =>
                view.SetData(new(Goods.NewLabel(id), state, IsNew: true)))),
        ["condition"] = new(
            () => Cfgs._CarbonConditionData.CfgList,
            () => GameMgr.CarbonConditionCollectMgr,
            (id, state) => new CarbonConditionView().Set(view => view.SetData(new(id, state, IsNew: true)))),
    };

    public static TheoryData<string> KindNames => [.. Kinds.Keys];

    /// <summary>
    /// A null panel means that the tap must open nothing in those states.
    /// </summary>
    [Theory]
    [InlineData("equip", "TipsForEquipPanel", None, Used, LockButShow, ShowNoUesedFlag)]
    [InlineData("equip", "HowToUnlockPanel", Locked)]
    [InlineData("equip", "HowToUsedPanel", UnLocked)]
    [InlineData("item", "TipsForItemPanel", None, Used, ShowNoUesedFlag)]
    [InlineData("item", "ErrorCodePanel", UnLocked)]
    [InlineData("item", null, Locked, LockButShow)]
    [InlineData("protocol", "TipsForProtocolPanel", None, Used, ShowNoUesedFlag)]
    [InlineData("protocol", null, Locked, UnLocked, LockButShow)]
    [InlineData("label", "TipsForLabelPanel", None, Used)]
    [InlineData("label", null, Locked, UnLocked, LockButShow, ShowNoUesedFlag)]
    [InlineData("condition", "TipsForCarbonConditionPanel", None, Used)]
    public void A_tap_opens_what_suits_the_state(string kind, string? panel, params ECollectState[] states)
    {
        foreach (var state in states)
        {
            // Panels from the previous state are closed first, because the check below accepts one
            // open panel at most.
            UIMgr.ColseAllPanel();
            Driver.TapAndGoOn(Show(Kinds[kind].NewCell(Kinds[kind].FirstId, state)));

            Assert.Equal(panel, Driver.ShownPanelNames.SingleOrDefault());
        }
    }

    [Theory]
    [MemberData(nameof(KindNames))]
    public void A_tap_takes_the_new_mark_off_the_cell_and_out_of_its_collection(string name)
    {
        var kind = Kinds[name];
        // The thing has to be in its collection first, or there would be no stored new mark to
        // clear.
        kind.Collection().AddUsedId(kind.FirstId);
        var cell = Show(kind.NewCell(kind.FirstId, Used));
        Assert.True(Shows(cell, PropArt.RedDot));

        Driver.Tap(cell);

        Assert.False(Shows(cell, PropArt.RedDot));
        // A missing entry would give null and fail, so this also checks that the thing stays
        // collected.
        Assert.False(kind.Collection().GetUsedInfo(kind.FirstId)?.IsNew);
    }

    /// <summary>
    /// The two flags say whether the name is readable and whether the lock is drawn.
    /// </summary>
    [Theory]
    [InlineData("equip", Locked, false, true)]
    [InlineData("equip", UnLocked, false, false)]
    [InlineData("equip", LockButShow, true, true)]
    [InlineData("item", UnLocked, false, false)]
    [InlineData("item", LockButShow, true, false)]
    [InlineData("protocol", Locked, true, true)]
    public void The_state_decides_on_face_and_lock(string kind, ECollectState state, bool isNamed, bool isLocked)
    {
        var cfg = Kinds[kind].Cfgs().First();

        var cell = Show(Kinds[kind].NewCell(cfg.Id, state));

        Assert.Equal((isNamed, isLocked), (Driver.Texts(cell).Contains(cfg.Name), Shows(cell, PropArt.Lock)));
        // The cell is created with IsNew set, yet in these states the red dot must stay away.
        Assert.False(Shows(cell, PropArt.RedDot));
    }

    [Theory]
    [InlineData("equip")]
    [InlineData("item")]
    [InlineData("protocol")]
    public void Every_shipped_card_can_be_read(string name)
    {
        var cells = Kinds[name].Cfgs().Select(cfg => Show(Kinds[name].NewCell(cfg.Id, None)));

        // Text shrinks to fit its place, and 16 is the smallest size accepted. A failure lists the
        // texts that fell below it.
        Assert.Empty(cells.SelectMany(Driver.All<Text>).Where(text => text.FittedFontSize < 16).Select(text => text.Content));
    }

    [Fact]
    public void A_transforming_card_changes_half_way_and_reports_at_the_end()
    {
        // The mirror is found by its class, as the first equipment that can transform, and is
        // given a different card to turn into.
        var mirror = Cfgs._EquipData.CfgList.Select(cfg => Goods.NewEquip(cfg.Id)).OfType<TransformEquip>().First();
        var copy = mirror.TransformedEquip = Goods.NewEquip(Kinds["equip"].FirstId);
        var view = Show(Filled(new(mirror)));
        var isDone = false;
        view.ResetDesc();

        view.PlayTransformAnimation(() => isDone = true);

        // The waits add up to 1.9, 2.1 and 4.1 seconds: the text must change between the first
        // two, and the callback must come only between the last two.
        foreach (var (seconds, shown, done) in new[] { (1.9f, mirror, false), (0.2f, copy, false), (2f, copy, true) })
        {
            Driver.Wait(seconds);
            Assert.Contains(RichText.WithoutTags(shown.GetDynamicDesc(null)), Driver.Texts(view));
            Assert.Equal(done, isDone);
        }
    }

    [Fact]
    public void A_flipped_card_comes_back_with_its_new_sticker()
    {
        var view = Show(Filled(new(Goods.NewEquip(Kinds["equip"].FirstId))));
        // The sticker is set after the view was filled, so the flip itself has to bring it onto
        // the card.
        view.Equip.Face = new AddAtkEquipFace();

        view.PlayFlipAnimation();
        Driver.Wait(1.1f);
        // After 1.1 seconds the card is turned away and no text may be seen.
        Assert.Empty(Driver.Texts(view));
        Driver.Settle();

        Assert.True(Shows(view, ItemArt.Sticker(EEquipFaceType.AddAtk)));
        Assert.False(Shows(view, ItemArt.EquipBack));
    }

    [Fact]
    public void A_view_from_the_pool_keeps_nothing_of_its_last_card()
    {
        var plain = new EquipView.Param(Goods.NewEquip(Kinds["equip"].FirstId));
        var other = Goods.NewEquip(Cfgs._EquipData.CfgList[^1].Id);
        other.Face = new AddAtkEquipFace();
        // The first card differs in sticker, state and display mode, and it is returned in the
        // middle of a flip, so there is plenty that could be left behind.
        var view = Show(Filled(new(other, ShowNoUesedFlag, IsSimpleDisplay: true)));
        view.PlayFlipAnimation();
        Driver.Wait(1);

        Pool.DeSpawn(view);
        // The result is not kept, as the pool is expected to hand back the same view, which is
        // read below.
        Pool.Spawn<EquipView>(Driver.App.Scene.Root).SetData(plain);
        // A flip that was still running would have time to alter the new card here.
        Driver.Wait(0.3f);

        // A freshly built view of the same card is the measure of what the reused one may show.
        Assert.Equal(Driver.Texts(Show(Filled(plain))), Driver.Texts(view));
    }

    private static EquipView Filled(EquipView.Param param) => new EquipView().Set(view => view.SetData(param));

    private bool Shows(Node cell, Sprite sprite) => Driver.All<Image>(cell).Any(image => image.Sprite == sprite);

    private sealed record Kind(
        Func<IEnumerable<EffectCfg>> Cfgs, Func<CollectManager> Collection, Func<int, ECollectState, Node> NewCell)
    {
        /// <summary>
        /// The first configured entry stands for its kind, so reordering the data changes which
        /// card the tests use.
        /// </summary>
        public int FirstId => Cfgs().First().Id;
    }
}
