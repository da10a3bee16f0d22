namespace Sumfire.Lab;

/// <summary>The tips with their longest texts, the notices, the lists of what a run owns, and the statistics.</summary>
public sealed class PopupsTour : ITour
{
    public void Walk(Gallery gallery)
    {
        using var driver = ScreenDriver.InChallenge(gallery.Seed);
        var equip = EquipOf(Wordiest(Cfgs.GetEquipList()));
        var achieve = GameMgr.AchieveMgr.List.OfType<AccumulateAchieve>().OrderBy(it => it.GetDynamicDesc().Length).Last();
        equip.Face = new AddEquipSlotEquipFace();
        achieve.AddPoint(achieve.Cfg?.NeedPoint / 2 ?? 0);

        Show<TipsForEquipPanel>(new TipsForEquipPanel.Param(equip));
        Show<TipsForItemPanel>(new TipsForItemPanel.Param(Wordiest(Cfgs.GetItemList()).Id));
        Show<TipsForItemPanel>(new TipsForItemPanel.Param(Item.GoldItemId), "Gold");
        Show<TipsForLabelPanel>(new TipsForLabelPanel.Param(Wordiest(Cfgs._LabelData.LabelCfgList).Id));
        Show<TipsForProtocolPanel>(new TipsForProtocolPanel.Param(Protocols().First()));
        Show<TipsForCarbonConditionPanel>(new TipsForCarbonConditionPanel.Param(Wordiest(Cfgs._CarbonConditionData.CfgList).Id));
        Show<TipsForAbilityPanel>(new TipsForAbilityPanel.Param(CurRun.AbilityMgr.List[0].Id));
        Show<TipsForAchievePanel>(new TipsForAchievePanel.Param(achieve));

        var earned = Cfgs.GetEquipList().Where(cfg => cfg.UnlockedStyle == EEquipUnlockedStyle.Achieve)
            .OrderByDescending(cfg => GameMgr.GetHowToUnlockStr(cfg.Id).Length).ToList();
        Show<HowToUnlockPanel>(new HowToUnlockPanel.Param(earned[0].Id));
        Show<HowToUsedPanel>(new HowToUsedPanel.Param(equip.Id));
        Show<InfoPanel>(new InfoPanel.Param(string.Format(DefString.AdFreeStr, VideoRewardAdManager.AD_FREE_DURATION_MINUTE)));
        Show<ShowUnlockedCardPanel>(
            new ShowUnlockedCardPanelParam([.. earned.Take(4).Select(cfg => new ShowUnlockedCardCellParam(cfg.Id, ""))]));
        Show<ShowUnlockedCardPanel>(new ShowUnlockedCardPanelParam([]), "Empty");
        Show<GameGMPanel>();

        Show<OwnerEquipPanel>(variant: "Empty");
        Furnish();
        Show<OwnerEquipPanel>();
        Show<OwnerAbilityPanel>();
        Show<OwnerProtocolPanel>();

        achieve.AddPoint(achieve.Cfg?.NeedPoint ?? 0);
        Glimpse<NoticeWordsPanel>(new NoticeWordsPanel.Param(DefString.RandomEquipFace_Fail));
        UIMgr.Close<NoticeWordsPanel>();
        Glimpse<ShowUsedCardPanel>(new ShowUsedCardPanelParam(equip.Id, () => { }));
        Glimpse<ShowAchievePanel>(new ShowAchievePanelParam(achieve, () => { }));
        Glimpse<ShowGetAdWatchCntPanel>(new ShowGetAdWatchCntPanelParam(2));
        driver.Settle();

        Show<GameStatisticsPanel>(variant: "Empty");
        Remember();
        UIMgr.Open<GameStatisticsPanel>();
        driver.Settle();
        gallery.Take<GameStatisticsPanel>(driver);
        foreach (var (tab, variant) in new[] { ("道具牌", "Items"), ("装备牌", "Equipment"), ("牌包", "Boxes") })
        {
            driver.Tap(tab);
            gallery.Take<GameStatisticsPanel>(driver, variant);
        }

        void Show<T>(object? param = null, string? variant = null) where T : BasePanel
        {
            UIMgr.Open<T>(param);
            driver.Settle();
            gallery.Take<T>(driver, variant);
            UIMgr.Close<T>();
        }

        void Glimpse<T>(object param) where T : BasePanel
        {
            UIMgr.Open<T>(param);
            driver.Wait(0.7f);
            gallery.Take<T>(driver);
        }
    }

    private static int LengthOf(EffectCfg cfg) =>
        cfg.KeyWordList.Select(GameMgr.GetKeyWordStr).Append(cfg.Desc).Sum(text => RichText.WithoutTags(text).Length);

    private static T Wordiest<T>(IEnumerable<T> cfgs) where T : EffectCfg => cfgs.OrderBy(LengthOf).Last();

    private static Equip EquipOf(EquipCfg cfg) =>
        EquipFactory.Create(cfg.Id, GameMgr.Sources) ?? throw new ScreenException($"{cfg.Name} cannot be made.");

    private static IEnumerable<Protocol> Protocols() =>
        Cfgs.GetGetProtocolCfgList().OrderByDescending(LengthOf).Select(cfg => ProtocolFactory.Create(cfg.Id)).OfType<Protocol>();

    private static void Furnish()
    {
        CurRun.EquipMgr.EquipList.AddRange(Cfgs.GetEquipList().OrderByDescending(LengthOf).Take(8).Select(EquipOf));
        CurRun.ProtocolMgr.ProtocolList.AddRange(Protocols().Take(4));
        foreach (var ability in CurRun.AbilityMgr.List.Skip(2))
        {
            ability.Level = 3;
        }
    }

    private static void Remember()
    {
        var statistics = GameMgr.GameStatisticsMgr;
        statistics.ItemCardUsedStatisticsDic = Cfgs.GetItemList().Where(cfg => cfg.Id > 0).Index()
            .ToDictionary(it => it.Item.Id, it => 1 + 90 / (1 + it.Index % 9 + it.Index / 9));
        statistics.EquipCardFinishTurnStatisticsDic = Cfgs.GetEquipList().Index()
            .ToDictionary(it => it.Item.Id, it => 1200 / (it.Index + 1));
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
