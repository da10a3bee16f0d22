/*
 * Plays a seeded challenge through the screens, letting whichever panel is in front decide the
 * next action until the all-levels-passed panel opens. The first turn of each level is skipped and
 * later turns are fought, while shops are visited at random.
 */
namespace Sumfire.UI.Tests;

/// <summary>A challenge played from the main menu to its end through the screens.</summary>
public sealed class WholeChallengeTests : ScreenTest
{
    [Fact]
    public void A_challenge_is_cleared_by_pointer_with_shopping_and_skipping()
    {
        var random = new Random(1);
        var spent = 0;
        Driver.StartChallenge();

        while (!Driver.IsOpen<PassedAllLevelPanel>())
        {
            Driver.CheckRest();
            if (Driver.FrontPanel is ShopPanel)
            {
                // Adding the gold before a visit and subtracting it after leaves the net outlay:
                // 50 in and 30 out adds 20.
                spent += CurRun.GoldMgr.Gold;
                Driver.GoShopping(random);
                spent -= CurRun.GoldMgr.Gold;
            }
            else if (Driver.FrontPanel is not SelectCarbonPanel)
            {
                Driver.TapWayOn(random);
            }
            else if (CurRun.CurLevel.Turn == 1)
            {
                Driver.SkipTurn();
            }
            else
            {
                Driver.WinFeebleFight();
            }
        }

        Assert.Equal((12, 4), (CurRun.StatMgr.GetStat(EStat.RoundCnt).Point, CurRun.StatMgr.GetStat(EStat.FightSkip).Point));
        Assert.True(spent > 0);
        Assert.NotEmpty(CurRun.EquipMgr.EquipList);
        Assert.True(GameMgr.ChallengeMgr.IsPassed(1, 0));
    }
}
