/*
 * Plays one run from a won fight into the shop, the pickers and the label gifts, and takes them in
 * their notable states. The shop is shown first as the run stocked it and then with a stock made
 * by CrowdedStock, from which two offers are bought. The pickers are opened before the shop is
 * left, and the gifts are shown after.
 */
namespace Sumfire.Lab;

/// <summary>The shop, the pickers and a label's gifts.</summary>
public sealed class ShopTour : ITour
{
    public void Walk(Gallery gallery)
    {
        using var driver = ScreenDriver.InChallenge(gallery.Seed);
        driver.ChooseFight();
        driver.WinAtOnce();
        driver.CollectWinnings();
        gallery.Take<ShopPanel>(driver);
        UIMgr.Open<ShowUsedCardPanel>(new ShowUsedCardPanelParam(Cfgs.GetEquipList().MaxBy(cfg => cfg.Name.Length)!.Id, () => { }));
        driver.Wait(0.7f);
        gallery.Take<ShowUsedCardPanel>(driver, "Shop");
        UIMgr.Close<ShowUsedCardPanel>();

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
        CurRun.ShowLabelUseItemPanel(Enumerable.Range(0, 5).Select(_ => Largest(EItemType.FaceBox)));
        driver.Settle();
        gallery.Take<LabelUseItemPanel>(driver, "Many");
        CurRun.ShowLabelUseItemPanel([Largest(EItemType.CardBox), Largest(EItemType.ImpressionBox)]);
        driver.Settle();
        gallery.Take<LabelUseItemPanel>(driver);
        // Taps the first button of the second gift, then waits a fixed time where the other steps
        // settle, so the picker is caught while it is still dealing.
        driver.TapAndGoOn(driver.All<LipButton>(driver.All<LabelUseItemView>()[1])[0]);
        driver.Wait(2.1f);
        gallery.Take<SelectItemCardsPanel>(driver, "Dealing");

        // Opens the picker for the largest item of the type, taps its last option and gives up, so
        // that the next call starts without a picker open.
        void Pick<T>(EItemType type, string? variant = null) where T : BasePanel
        {
            CurRun.OpenUseItemPanel(Largest(type));
            driver.Settle();
            driver.Tap(driver.PickerOptions[^1]);
            gallery.Take<T>(driver, variant);
            driver.GiveUpPicker();
        }
    }

    /// <summary>The items of a type are listed by size.</summary>
    private static Item Largest(EItemType type) =>
        ItemFactory.CreateList([Cfgs.GetItemList().Last(cfg => cfg.ItemType == type).Id])[0];

    /// <summary>
    /// Gives an equip, an item and a box a discount, makes another box an ad reward, and lists the
    /// protocols with the longest text first. A blue equip has to be there to draw, as an empty
    /// draw would throw.
    /// </summary>
    private static ShopPanelParam CrowdedStock()
    {
        var equip = CurRun.DrawUnlockedEquips(1, ECardRarity.Blue)[0];
        var (item, box, adBox) = (Largest(EItemType.SetEquipFace), Largest(EItemType.CardBox), Largest(EItemType.FaceBox));
        equip.Discount = item.Discount = box.Discount = 0.25f;
        adBox.IsAdReward = true;
        var protocols = Loadout.AllProtocols();
        return new ShopPanelParam
        {
            EquipList = [equip],
            ItemInEquipList = [item],
            ItemList = [box, Largest(EItemType.EquipBox), adBox],
            ProtocolList = [.. protocols.OrderByDescending(it => RichText.WithoutTags(it.GetDynamicDesc(CurRun)).Length)],
        };
    }
}
