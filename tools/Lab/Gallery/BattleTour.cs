/*
 * Walks four fights, each on a driver of its own that starts from the gallery's seed and is
 * disposed before the next begins. The easy and the crowded fight are set up through Loadout and
 * CurRun before the fight is chosen, then filled with cards by FillSlots. The two variants skip
 * that and open their panel directly. A ScreenException in one part ends the walk, so the later
 * pictures are not taken.
 */
namespace Sumfire.Lab;

/// <summary>A fight at an easy moment and at its most crowded, and the battle screens of the other kinds of draw pool.</summary>
public sealed class BattleTour : ITour
{
    public void Walk(Gallery gallery)
    {
        TakeEasyFight(gallery);
        TakeCrowdedFight(gallery);
        TakeVariant<GamePlayPanel>(gallery);
        TakeVariant<GamePlayInfiniteCardPanel>(gallery);
    }

    private static void TakeEasyFight(Gallery gallery)
    {
        using var driver = ScreenDriver.InChallenge(gallery.Seed);
        Loadout.AddEquips(Cfgs.GetEquipList().Take(3).Select(cfg => cfg.Id));
        driver.Settle();
        driver.ChooseFight();
        FillSlots(driver, cardCnt: 4);
        gallery.Take<GamePlayFiniteCardPanel>(driver);

        var table = driver.Battle.Table;
        var slot = table.AnswerSlots.MaxBy(each => each.GetLackTotalNum()) ?? table.AnswerSlots[0];
        // The pointer stays down after this call, so the picture shows the card in mid-drag;
        // Cancel then lets go of it before the fight is played on.
        driver.DragAndHold(table.OptionSlots[1].CanvasPosition, slot.ToCanvas(new Vector2(-30, -120)));
        driver.Wait(0.1f);
        gallery.Take<GamePlayFiniteCardPanel>(driver, "Dragging");
        driver.Pointer.Cancel();

        // Plays on until the first HurtView appears. The fight may also end without one, and the
        // IsFighting test keeps that from looping for ever.
        while (driver.IsFighting && !driver.All<HurtView>().Any())
        {
            driver.TryFightMove();
            driver.Step();
        }

        driver.Wait(0.15f);
        gallery.Take<GamePlayFiniteCardPanel>(driver, "Volley");
    }

    /// <summary>A fight with as much on the screen as the layout must hold.</summary>
    public static ScreenDriver InCrowdedFight(int seed)
    {
        // The driver is handed over open, so the caller has to dispose it.
        var driver = ScreenDriver.InChallenge(seed);
        var loadout = new Loadout(new Random(seed));
        Loadout.AddEquips(Cfgs.GetEquipList().Take(8).Select(cfg => cfg.Id));
        Loadout.AddProtocols(
            EProtocolType.ActiveAddAtkToCard, EProtocolType.ActiveSaleCard, EProtocolType.AccumulatePlayCardToAddCard);
        loadout.MarkCards(30);
        loadout.AddLabels(5);
        Loadout.SetConditions(
            ECarbonConditionType.NoFreeRefreshCard,
            ECarbonConditionType.LessAnswerCardMaxCnt,
            ECarbonConditionType.AnswerSumNumScaleUp,
            ECarbonConditionType.WeaknessCardByType);
        CurRun.CardOptionMgr.OptionCnt = CardOptionManager.OPTION_MAX_CNT;
        // Each cell gets different hit points by its index: cell 0 goes from 0 to 1200, cell 3
        // from 24 to 3900.
        foreach (var (idx, grid) in CurRun.MapMgr.GridDic.Values.Index())
        {
            grid.SetMonster(new Monster(id: 0, originHp: 8 * idx, finalHp: 1200 + 900 * idx));
        }

        driver.Settle();
        driver.ChooseFight();
        FillSlots(driver, cardCnt: 6);
        GameMgr.InvokeAdDynamicCheckEvent("crowded", [1]);
        driver.Wait(1);
        return driver;
    }

    private static void TakeCrowdedFight(Gallery gallery)
    {
        using var driver = InCrowdedFight(gallery.Seed);
        gallery.Take<GamePlayFiniteCardPanel>(driver, "Crowded");
    }

    /// <summary>
    /// Closes the panel where a fight would be chosen and opens T in its place, so ChooseFight is
    /// not needed here.
    /// </summary>
    private static void TakeVariant<T>(Gallery gallery) where T : GamePlayPanel
    {
        using var driver = ScreenDriver.InChallenge(gallery.Seed);
        UIMgr.Close<SelectCarbonPanel>();
        UIMgr.Open<T>();
        driver.Settle();
        gallery.Take<T>(driver);
    }

    /// <summary>Places small cards, none of which fires its slot.</summary>
    private static void FillSlots(ScreenDriver driver, int cardCnt)
    {
        for (var placed = 0; placed < cardCnt; placed++)
        {
            // The legal moves are read anew for each card, since the last one changed the hand and
            // the gaps. Only moves with a gap above 0 count, lowest number first. When there is
            // none, Take(1) yields nothing and fewer than cardCnt cards are placed.
            foreach (var move in Moves.Legal(CurRun).Where(move => move.Gap > 0).OrderBy(move => move.Card.Num).Take(1))
            {
                driver.PlayCard(move.HandIdx, move.Slot);
                driver.Settle();
            }
        }
    }
}
