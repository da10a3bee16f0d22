/*
 * Shows the panels that explain or list things, many of them filled with the longest text the
 * configs offer. Walk picks one equip and one achievement and hands them to the steps that need
 * them, all on a single driver. The order of the steps counts: the tips want the achievement half
 * done and the notices then complete it, while the equip list and the statistics are each taken
 * empty before a Fill method adds to them.
 */
namespace Sumfire.Lab;

/// <summary>The tips with their longest texts, the notices, the lists of what a run owns, and the statistics.</summary>
public sealed class PopupsTour : ITour
{
    public void Walk(Gallery gallery)
    {
        using var driver = ScreenDriver.InChallenge(gallery.Seed);
        var equip = Loadout.NewEquip(Wordiest(Cfgs.GetEquipList()));
        var achieve = GameMgr.AchieveMgr.List.OfType<AccumulateAchieve>().OrderBy(it => it.GetDynamicDesc().Length).Last();
        equip.Face = new AddEquipSlotEquipFace();
        // A need of 100 adds 50 here, so the tip has part progress to show; without a config it
        // adds 0.
        achieve.AddPoint(achieve.Cfg?.NeedPoint / 2 ?? 0);

        TakeTips(gallery, driver, equip, achieve);
        TakeExplanations(gallery, driver, equip);
        TakePossessions(gallery, driver);
        TakeNotices(gallery, driver, equip, achieve);
        TakeStatistics(gallery, driver);
    }

    private static void TakeTips(Gallery gallery, ScreenDriver driver, Equip equip, AchieveBase achieve)
    {
        var condition = Wordiest(Cfgs._CarbonConditionData.CfgList);
        gallery.Visit<TipsForEquipPanel>(driver, new TipsForEquipPanel.Param(equip));
        gallery.Visit<TipsForItemPanel>(driver, new TipsForItemPanel.Param(Wordiest(Cfgs.GetItemList()).Id));
        gallery.Visit<TipsForItemPanel>(driver, new TipsForItemPanel.Param(Item.GoldItemId), "Gold");
        gallery.Visit<TipsForLabelPanel>(driver, new TipsForLabelPanel.Param(Wordiest(Cfgs._LabelData.LabelCfgList).Id));
        gallery.Visit<TipsForProtocolPanel>(driver, new TipsForProtocolPanel.Param(WordiestProtocols().First()));
        gallery.Visit<TipsForCarbonConditionPanel>(driver, new TipsForCarbonConditionPanel.Param(condition.Id));
        gallery.Visit<TipsForAbilityPanel>(driver, new TipsForAbilityPanel.Param(CurRun.AbilityMgr.List[0].Id));
        gallery.Visit<TipsForAchievePanel>(driver, new TipsForAchievePanel.Param(achieve));
    }

    private static void TakeExplanations(Gallery gallery, ScreenDriver driver, Equip equip)
    {
        // Longest explanation first. The list is sorted once and read twice: its head fills the
        // how-to-unlock panel, which fails on an empty list, and up to four entries fill the
        // unlocked cards.
        var earned = Cfgs.GetEquipList().Where(cfg => cfg.UnlockedStyle == EEquipUnlockedStyle.Achieve)
            .OrderByDescending(cfg => GameMgr.GetHowToUnlockStr(cfg.Id).Length).ToList();
        gallery.Visit<HowToUnlockPanel>(driver, new HowToUnlockPanel.Param(earned[0].Id));
        gallery.Visit<HowToUsedPanel>(driver, new HowToUsedPanel.Param(equip.Id));
        gallery.Visit<InfoPanel>(
            driver,
            new InfoPanel.Param(string.Format(DefString.AdFreeStr, VideoRewardAdManager.AD_FREE_DURATION_MINUTE)));
        gallery.Visit<ShowUnlockedCardPanel>(
            driver,
            new ShowUnlockedCardPanelParam([.. earned.Take(4).Select(cfg => new ShowUnlockedCardCellParam(cfg.Id, ""))]));
        gallery.Visit<ShowUnlockedCardPanel>(driver, new ShowUnlockedCardPanelParam([]), "Empty");
        gallery.Visit<GameGMPanel>(driver);
    }

    private static void TakePossessions(Gallery gallery, ScreenDriver driver)
    {
        // The bare list has to come before FillPossessions, which nothing here undoes.
        gallery.Visit<OwnerEquipPanel>(driver, variant: "Empty");
        FillPossessions();
        gallery.Visit<OwnerEquipPanel>(driver);
        gallery.Visit<OwnerAbilityPanel>(driver);
        gallery.Visit<OwnerProtocolPanel>(driver);
    }

    private static void TakeNotices(Gallery gallery, ScreenDriver driver, Equip equip, AchieveBase achieve)
    {
        // Walk has already added half, so the whole need on top reaches the goal whatever the
        // rounding: 50 and then 100 for a need of 100.
        achieve.AddPoint(achieve.Cfg?.NeedPoint ?? 0);
        Glimpse<NoticeWordsPanel>(new NoticeWordsPanel.Param(DefString.RandomEquipFace_Fail));
        UIMgr.Close<NoticeWordsPanel>();
        Glimpse<ShowUsedCardPanel>(new ShowUsedCardPanelParam(equip.Id, () => { }));
        Glimpse<ShowAchievePanel>(new ShowAchievePanelParam(achieve, () => { }));
        Glimpse<ShowGetAdWatchCntPanel>(new ShowGetAdWatchCntPanelParam(2));
        driver.Settle();

        // Waits a fixed time instead of settling, and leaves the panel open after the take; the
        // caller closes it or settles.
        void Glimpse<T>(object param) where T : BasePanel
        {
            UIMgr.Open<T>(param);
            driver.Wait(0.7f);
            gallery.Take<T>(driver);
        }
    }

    private static void TakeStatistics(Gallery gallery, ScreenDriver driver)
    {
        gallery.Visit<GameStatisticsPanel>(driver, variant: "Empty");
        FillStatistics();
        // Opened anew after the fill, and kept open while the loop taps from tab to tab.
        UIMgr.Open<GameStatisticsPanel>();
        driver.Settle();
        gallery.Take<GameStatisticsPanel>(driver);
        foreach (var (tab, variant) in new[] { ("道具牌", "Items"), ("装备牌", "Equipment"), ("牌包", "Boxes") })
        {
            driver.Tap(tab);
            gallery.Take<GameStatisticsPanel>(driver, variant);
        }
    }

    /// <summary>
    /// Counts what a reader sees: two keywords of 10 and 15 letters and a description of 40 make
    /// 65, with the tags left out.
    /// </summary>
    private static int LengthOf(EffectCfg cfg) =>
        cfg.KeyWordList.Select(GameMgr.GetKeyWordStr).Append(cfg.Desc).Sum(text => RichText.WithoutTags(text).Length);

    /// <summary>
    /// Of equals the last in config order wins, and an empty sequence throws.
    /// </summary>
    private static T Wordiest<T>(IEnumerable<T> cfgs) where T : EffectCfg => cfgs.OrderBy(LengthOf).Last();

    private static IEnumerable<Protocol> WordiestProtocols() =>
        Loadout.AllProtocols().OrderByDescending(protocol => LengthOf(protocol.Cfg));

    /// <summary>
    /// Adds straight to the run's lists, up to eight equips and four protocols. The first two
    /// abilities keep their level.
    /// </summary>
    private static void FillPossessions()
    {
        CurRun.EquipMgr.EquipList.AddRange(Cfgs.GetEquipList().OrderByDescending(LengthOf).Take(8).Select(Loadout.NewEquip));
        CurRun.ProtocolMgr.ProtocolList.AddRange(WordiestProtocols().Take(4));
        foreach (var ability in CurRun.AbilityMgr.List.Skip(2))
        {
            ability.Level = 3;
        }
    }

    private static void FillStatistics()
    {
        var statistics = GameMgr.GameStatisticsMgr;
        // The counts fall through nine items and then start again lower: 91, 46, 31 and so on to
        // 11 at index 8, then 46 at index 9. None is below 1.
        statistics.ItemCardUsedStatisticsDic = Cfgs.GetItemList().Where(cfg => cfg.Id > 0).Index()
            .ToDictionary(it => it.Item.Id, it => 1 + 90 / (1 + it.Index % 9 + it.Index / 9));
        statistics.EquipCardFinishTurnStatisticsDic = Cfgs.GetEquipList().Index()
            .ToDictionary(it => it.Item.Id, it => 1200 / (it.Index + 1));
        // Every third bag gets one game, and Index numbers those afresh, so the results cycle: a
        // loss after 4 turns, a win after 12, an endless win after 20.
        foreach (var (idx, bag) in Cfgs._CardBagData.CfgList.Where((_, idx) => idx % 3 == 0).Index())
        {
            statistics.AddToWinLoseGameStatisticsListQueue(new WinLoseGameStatistics
            {
                Version = GameManager.Version,
                CardBagGroupId = bag.GroupId,
                HardId = bag.HardId,
                TurnCnt = 4 + idx % 3 * 8,
                IsWin = idx % 3 > 0,
                IsEndLess = idx % 3 == 2,
            });
        }
    }
}
