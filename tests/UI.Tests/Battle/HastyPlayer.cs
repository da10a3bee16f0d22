/*
 * Plays a fight by random acts, mostly sensible moves mixed with stray drags, refreshes, protocol
 * uses and sales made without waiting for the screen to rest. PlayFight repeats Act until the
 * driver reports that the fight is over, then audits the settled screen. The choices come from the
 * Random passed in, so a seeded one repeats the same sequence of draws.
 */
namespace Sumfire.UI.Tests;

/// <summary>A player who waits for nothing, drops cards anywhere and refreshes at the worst moments.</summary>
public sealed class HastyPlayer(ScreenDriver driver, Random random)
{
    private const int MaxActs = 20_000;

    private CardTable Table => driver.Battle.Table;

    /// <summary>Pauses now and then, for the screen to be checked.</summary>
    public void PlayFight()
    {
        for (var act = 0; driver.IsFighting; act++)
        {
            // A fight that stalls fails here instead of looping forever.
            Assert.True(act < MaxActs, "The fight does not end.");
            Act();
        }

        driver.SettleAndAudit();
    }

    private void Act()
    {
        // A case whose condition does not hold falls through to the default, an ordinary move. The
        // sale needs a second draw, so it is tried in about 1 of 600 acts.
        switch (random.Next(60))
        {
            case 0:
                driver.SettleAndAudit();
                break;
            case 1:
                TapRefresh(times: random.Next(1, 3));
                break;
            case 2 or 3 or 4:
                driver.Drag(
                    Any(Table.OptionSlots).CanvasPosition, Any(Table.AnswerSlots).CanvasPosition, random.NextSingle() / 2);
                break;
            case 5 when driver.All<ProtocolActiveUseView>() is [_, ..] protocols && Table.Cards.Count > 0:
                driver.AimProtocol(Any(protocols), Any(Table.Cards));
                break;
            case 6 when random.Next(10) == 0 && CurRun.EquipMgr.EquipList is [_, ..] equips:
                CurRun.SellEquip(Any(equips));
                break;
            default:
                driver.TryFightMove();
                driver.Wait(random.NextSingle() / 10);
                break;
        }
    }

    private void TapRefresh(int times)
    {
        for (var tap = 0; tap < times; tap++)
        {
            driver.TapAt(driver.Battle.RefreshOptionCardBtn.CanvasPosition);
            driver.Wait(random.NextSingle() / 4);
        }
    }

    /// <summary>
    /// The list must not be empty: Next(0) gives 0 and the index would throw. The cases that could
    /// meet an empty list of protocols, cards or equipment check it first.
    /// </summary>
    private T Any<T>(IReadOnlyList<T> list) => list[random.Next(list.Count)];
}
