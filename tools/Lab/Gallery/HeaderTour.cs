/*
 * Takes the header through one fight that grows more crowded as it goes, so each step builds on
 * the equips, offers and labels added before it. Passing effects are caught by a fixed wait and
 * then settled. AddEquips and Crowd write to the run's lists directly and afterwards call for the
 * refresh or event that goes with the change.
 */
namespace Sumfire.Lab;

/// <summary>The header in an easy and in a crowded fight, its flourishes, and the popups that belong to it.</summary>
public sealed class HeaderTour : ITour
{
    public void Walk(Gallery gallery)
    {
        using var driver = ScreenDriver.InChallenge(gallery.Seed);
        driver.ChooseFight();
        AddEquips(driver, 3);
        gallery.Take<HeadPanel>(driver);

        var cardOffers = Cfgs.GetAdCheckRewardOptionDataCfg(EAdCheckOptionType.Card);
        var offers = Cfgs.GetAdCheckRewardOptionDataCfg(EAdCheckOptionType.Gold).Concat(cardOffers);
        // The card offers are among these ids, and the first of them is selected further down.
        GameMgr.InvokeAdDynamicCheckEvent("tour", [.. offers.Select(cfg => cfg.Id)]);
        driver.Tap(driver.All<AdPhoneBtn>().Single());
        gallery.Take<SelectAdCheckOptionPanel>(driver);
        UIMgr.Close<SelectAdCheckOptionPanel>();

        Crowd(driver);
        gallery.Take<HeadPanel>(driver, "Crowded");

        // The pointer is held on the card bag while the upgrade and the two errors are raised, so
        // one picture shows them together; Cancel releases it.
        driver.Pointer.Down(driver.All<CardBagView>(driver.Panel<HeadPanel>()).Single().CanvasPosition);
        CurRun.UpGradeAbility(CurRun.AbilityMgr.List[0].Id);
        GameMgr.InvokeErrorCodeEvent(EErrorCode.BuyEquipNotGold);
        GameMgr.InvokeErrorCodeEvent(EErrorCode.AddEquipMaxCnt);
        driver.Wait(0.8f);
        gallery.Take<HeadPanel>(driver, "Notices");
        driver.Pointer.Cancel();
        driver.Settle();

        GameMgr.AdDynamicChekcSelectOption(cardOffers[0].Id);
        // The wait is counted from the moment the view appears, not from the selection, which may
        // take a while to show it.
        driver.WaitUntil(() => driver.All<DrawPoolAddCardView>().Count > 0);
        driver.Wait(1);
        gallery.Take<HeadPanel>(driver, "NewCards");
        driver.Settle();

        // Needs a third equip, which the calls to AddEquips have provided.
        CurRun.Enqueue(new EquipCardTransformGameCommand(CurRun.EquipMgr.EquipList[2].Guid));
        driver.Wait(1.1f);
        gallery.Take<HeadPanel>(driver, "Transform");
        driver.Settle();

        driver.Tap(driver.All<GameMechanismView>().Single());
        gallery.Take<ContinuousShootingDescPanel>(driver);
    }

    private static void Crowd(ScreenDriver driver)
    {
        AddEquips(driver, 5);
        foreach (var equip in CurRun.EquipMgr.EquipList.TakeLast(3))
        {
            CurRun.EquipMgr.SetEquipFace(CurRun, equip.Guid, EEquipFaceType.AddEquipSlot);
        }

        CurRun.LabelMgr.LabelList.AddRange(CurRun.GetLabelList(8));
        CurRun.AddGold(1234, EAddGoldReason.GM);
        GameMgr.VideoRewardAdMgr.LastWatchVideoTimeSteamp_InFight = GameMgr.Sources.Now;
        GameMgr.InvokeUpdateVideoRewardAdEvent();
        CurRun.Enqueue(new UpdateGameMechanismGameCommand(12));
        driver.Settle();
    }

    private static void AddEquips(ScreenDriver driver, int cnt)
    {
        var owned = CurRun.EquipMgr.EquipList;
        // Takes every ninth equip and skips as many as are owned, so a second call goes on where
        // the first stopped. With three owned, asking for five gives the entries 27, 36, 45, 54
        // and 63.
        var cfgs = Cfgs.GetEquipList().Where((_, idx) => idx % 9 == 0).Skip(owned.Count).Take(cnt);
        owned.AddRange(cfgs.Select(Loadout.NewEquip));
        CurRun.RefreshEquipMaxCnt();
        driver.Settle();
    }
}
