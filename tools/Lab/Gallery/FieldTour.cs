/*
 * Uses one fight for all its pictures, so the order of the steps matters. Each helper starts
 * something, waits a fixed time to catch it in motion, takes the picture and lets the screen
 * settle before the next one begins. The shots and the sharing of hit points set the monsters
 * afresh; the card tricks and the bags work on what is in the run by then.
 */
namespace Sumfire.Lab;

/// <summary>Each kind of shot in mid-flight, the hit-point moves, the protocol bar and the cards of a bag.</summary>
public sealed class FieldTour : ITour
{
    /// <summary>
    /// Hit points from one digit to four, set before each shot and before the sharing.
    /// </summary>
    private static readonly int[] Crowd = [3, 8, 14, 19, 28, 37, 48, 160, 9999];

    public void Walk(Gallery gallery)
    {
        using var driver = ScreenDriver.InChallenge(gallery.Seed);
        Loadout.AddProtocols(
            EProtocolType.ActiveAddAtkToCard, EProtocolType.ActiveSaleCard, EProtocolType.AccumulatePlayCardToAddCard,
            EProtocolType.ChangeBulletTypeStraightLineHurtRange, EProtocolType.ChangeBulletTypeParabolaHurtRange);
        driver.Settle();
        driver.ChooseFight();
        TakeShot(gallery, driver, EBulletType.StraightLine, atk: 60, 0.42f, 0.12f, 0.16f);
        TakeShot(gallery, driver, EBulletType.Parabola, atk: 49, 0.38f, 0.55f, 0.3f);
        TakeShot(gallery, driver, EBulletType.Laser, atk: 24, 0.75f, 0.3f, 0.25f);
        TakeSharing(gallery, driver);
        TakeCardTricks(gallery, driver);
        TakeBags(gallery, driver);
    }

    /// <summary>
    /// The pauses add up, since the shot flies on between pictures: 0.42, 0.12 and 0.16 show it
    /// 0.42, 0.54 and 0.7 seconds after firing, as StraightLine1 to StraightLine3.
    /// </summary>
    private static void TakeShot(Gallery gallery, ScreenDriver driver, EBulletType type, int atk, params float[] pauses)
    {
        driver.SetMonsters(Crowd);
        FieldSetup.Fire(type, atk, column: 1);
        foreach (var (idx, pause) in pauses.Index())
        {
            driver.Wait(pause);
            gallery.Take<GamePlayFiniteCardPanel>(driver, $"{type}{idx + 1}");
        }

        driver.Settle();
    }

    private static void TakeSharing(Gallery gallery, ScreenDriver driver)
    {
        driver.SetMonsters(Crowd);
        // The sum is 10316, and whole division by the nine monsters gives 1146 for each.
        CurRun.Enqueue(new MonsterEqualHpCommand(null, Crowd.Sum(), Crowd.Sum() / Crowd.Length, [.. CurRun.MapMgr.GridDic.Keys]));
        driver.Wait(0.3f);
        gallery.Take<GamePlayFiniteCardPanel>(driver, "Sharing");
        driver.Settle();
    }

    private static void TakeCardTricks(Gallery gallery, ScreenDriver driver)
    {
        // Read once, before the card of hand[2] is removed, because hand[1] is needed again below
        // as the target to aim at. The hand must hold at least three cards.
        var hand = driver.All<CardView>();
        hand[0].PlayAtkMultiplierAnimation(3, 120);
        hand[1].PlayIsFireAnimation(isFire: false);
        CurRun.RemoveCard(hand[2].Card.Guid, isReorder: true);
        driver.All<MapView>().Single().PlayRandomTargetColumnAnimation(2);
        // One wait catches all four animations, which were started together.
        driver.Wait(0.25f);
        gallery.Take<GamePlayFiniteCardPanel>(driver, "CardTricks");
        driver.Settle();

        driver.DragAndHold(driver.All<ProtocolActiveUseView>()[0].CanvasPosition, hand[1].CanvasPosition, holdSeconds: 0.2f);
        gallery.Take<GamePlayFiniteCardPanel>(driver, "Aiming");
        driver.Pointer.Cancel();
        driver.Settle();
    }

    private static void TakeBags(Gallery gallery, ScreenDriver driver)
    {
        var cards = CurRun.CardOptionMgr.GetCardListByBulletType(EBulletType.StraightLine);
        // The remainder and the halves pair the types differently from card to card. Card 7, for
        // example, gets impression 2, face 3, 343 as its plus offset and 6 as its multiply offset.
        foreach (var (idx, card) in cards.Take(10).Index())
        {
            card.SetImpressionType(CurRun, (EImpressionType)(idx % 5));
            card.SetFaceType(CurRun, (EFaceType)(idx / 2));
            card.Bullet.AddAtk(new AtkWithSource { AtkPlusOffset = idx * idx * idx, AtkMultiplyOffset = idx % 3 * 6 });
        }

        cards[^1].ToXCard();
        UIMgr.Open<DrawCardPoolPanel>(DrawCardPoolPanel.Param.OfRun(CurRun.CardOptionMgr));
        driver.Settle();
        gallery.Take<DrawCardPoolPanel>(driver);

        UIMgr.Open<DrawCardPoolPanel>(DrawCardPoolPanel.Param.OfBag(2));
        driver.Tap("炮弹");
        gallery.Take<DrawCardPoolPanel>(driver, "Preview");
    }
}
