namespace Sumfire.Lab;

/// <summary>The shop, the pickers and a label's gifts.</summary>
public sealed class ShopTour : ITour
{
    public void Walk(Gallery gallery)
    {
        using var driver = ScreenDriver.InChallenge(gallery.Seed);
        driver.ChooseFight();
        GameMgr.KillAllMonster();
        driver.Settle();
        driver.CollectWinnings();
        gallery.Take<ShopPanel>(driver);

        CurRun.AddGold(40, EAddGoldReason.PassedCarbon);
        UIMgr.Open<ShopPanel>(CrowdedStock());
        driver.Settle();
        gallery.Take<ShopPanel>(driver, "Crowded");
        driver.Buy(driver.ShopOffers[0]);
        driver.Buy(driver.ShopOffers[^1]);
        gallery.Take<ShopPanel>(driver, "Bought");

        Pick<SelectCardsPanel>(EItemType.SetImpression);
        Pick<SelectCardsPanel>(EItemType.ChangeAllCardToRondomNumBigOrSmallType, "All");
        Pick<SelectCardsPanel>(EItemType.CardBox, "Box");
        Pick<SelectCardToAnotherCardPanel>(EItemType.ChangeCardToAnotherCard);
        Pick<SelectEquipCardsPanel>(EItemType.EquipBox);
        Pick<SelectItemCardsPanel>(EItemType.ChangeCardPollBox);

        driver.LeaveShop();
        CurRun.ShowLabelUseItemPanel(Enumerable.Range(0, 5).Select(_ => Last(EItemType.FaceBox)));
        driver.Settle();
        gallery.Take<LabelUseItemPanel>(driver, "Many");
        CurRun.ShowLabelUseItemPanel([Last(EItemType.CardBox), Last(EItemType.ImpressionBox)]);
        driver.Settle();
        gallery.Take<LabelUseItemPanel>(driver);
        driver.TapAndGoOn(driver.All<LipButton>(driver.All<LabelUseItemView>()[1])[0]);
        driver.Wait(2.1f);
        gallery.Take<SelectItemCardsPanel>(driver, "Dealing");

        void Pick<T>(EItemType type, string? variant = null) where T : BasePanel
        {
            CurRun.OpenUseItemPanel(Last(type));
            driver.Settle();
            driver.Tap(driver.PickerOptions[^1]);
            gallery.Take<T>(driver, variant);
            driver.GiveUpPicker();
        }
    }

    /// <summary>The last item of a type is its largest.</summary>
    private static Item Last(EItemType type) =>
        ItemFactory.CreateList([Cfgs.GetItemList().Last(cfg => cfg.ItemType == type).Id])[0];

    private static ShopPanelParam CrowdedStock()
    {
        var equip = CurRun.DrawUnlockedEquips(1, ECardRarity.Blue)[0];
        var (item, box, adBox) = (Last(EItemType.SetEquipFace), Last(EItemType.CardBox), Last(EItemType.FaceBox));
        equip.Discount = item.Discount = box.Discount = 0.25f;
        adBox.IsAdReward = true;
        var protocols = Cfgs._ProtocolData.List.Select(cfg => ProtocolFactory.Create(cfg.Id)).OfType<Protocol>();
        return new ShopPanelParam
        {
            EquipList = [equip],
            ItemInEquipList = [item],
            ItemList = [box, Last(EItemType.EquipBox), adBox],
            ProtocolList = [.. protocols.OrderByDescending(it => RichText.WithoutTags(it.GetDynamicDesc(CurRun)).Length)],
        };
    }
}
