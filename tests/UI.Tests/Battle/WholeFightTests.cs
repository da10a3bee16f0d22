/*
 * Plays challenge fights through the screen driver and checks that the panels and the raised
 * commands agree with the model. Two tests share PlayHastily, which builds a random loadout from a
 * seed, lets HastyPlayer play the fight and returns the kinds of command raised meanwhile. One
 * runs it for forty fixed seeds; the other adds up its results until no expected kind is left
 * unseen.
 */
namespace Sumfire.UI.Tests;

/// <summary>Fights played to their end through the screen.</summary>
public sealed class WholeFightTests
{
    /// <summary>
    /// Upper bound on the seeds tried; the loop ends sooner once nothing is left unseen.
    /// </summary>
    private const int MaxSeed = 400;

    private static readonly ECmdHead[] ShopCommands =
        [ECmdHead.ShopReRoll, ECmdHead.DrawPoolChangeCard, ECmdHead.RandomSetEquipFace, ECmdHead.UpdateEquipFace];

    /// <summary>No rule sends these.</summary>
    private static readonly ECmdHead[] UnsentCommands =
    [
        ECmdHead.AddCardAnswerManager, ECmdHead.ClearCardAnswer, ECmdHead.NoCardBag, ECmdHead.CalProcess_CardsShape,
        ECmdHead.UpdateAtkToCardList, ECmdHead.FaceAddAtkToCard, ECmdHead.TarshCard, ECmdHead.AdRewardCreate,
        ECmdHead.HurtMonsterAfterCardDo,
    ];

    public static TheoryData<int> Seeds => [.. Enumerable.Range(1, 40)];

    [Theory]
    [InlineData(EBulletType.StraightLine, 2, true)]
    [InlineData(EBulletType.Parabola, 2, true)]
    [InlineData(EBulletType.Laser, 2, true)]
    [InlineData(EBulletType.StraightLine, 9000, false)]
    [InlineData(EBulletType.Parabola, 9000, false)]
    [InlineData(EBulletType.Laser, 9000, false)]
    public void A_fight_is_won_or_lost_by_pointer_alone(EBulletType type, int monsterHp, bool isWon)
    {
        using var driver = ScreenDriver.InChallenge();
        // Bullet type and hit points are set before ChooseFight, so that the fight opens with
        // them.
        CurRun.CardOptionMgr.DrawCardPool.ForEach(card => card.Bullet.ChangeType(type));
        Loadout.SetMonsterHp(monsterHp);
        driver.ChooseFight();

        Assert.Equal(isWon, driver.PlayFight());

        Assert.Equal((isWon, !isWon), (driver.IsOpen<WinPanel>(), driver.IsOpen<LosePanel>()));
        Assert.True(!isWon || driver.All<CardView>(driver.Battle).Count == 0, "Cards are left on the table.");
    }

    [Theory]
    [MemberData(nameof(Seeds))]
    public void The_screen_at_rest_shows_the_model_whatever_the_effects_and_however_fast_the_play(int seed) => PlayHastily(seed);

    [Fact]
    public void Such_fights_show_every_command_that_a_fight_can_make()
    {
        // A new ECmdHead value fails this test until some fight raises it or one of the two lists
        // names it.
        var unseen = Enum.GetValues<ECmdHead>().Except(ShopCommands).Except(UnsentCommands).ToHashSet();

        for (var seed = 1; seed <= MaxSeed && unseen.Count > 0; seed++)
        {
            unseen.ExceptWith(PlayHastily(seed));
        }

        Assert.Empty(unseen);
    }

    /// <summary>Answers the kinds of command that were shown.</summary>
    private static HashSet<ECmdHead> PlayHastily(int seed)
    {
        var random = new Random(seed);
        using var driver = ScreenDriver.InChallenge(seed);
        HashSet<ECmdHead> shown = [];
        // Subscribed before the loadout is added, so commands raised while setting up count too.
        GameMgr.TaskManager.OnGameCommandEvent += command => shown.Add(command.Head);
        // Converts none to three cards from the front of the pool: seed 6 converts two, seed 8
        // none.
        CurRun.CardOptionMgr.DrawCardPool.Take(seed % 4).ToList().ForEach(card => card.ToXCard());
        new Loadout(random).AddAnything();
        Loadout.SetMonsterHp(random.Next(1, 40));
        CurRun.AddGold(200, EAddGoldReason.PassedCarbon);
        driver.SettleAndAudit();
        driver.ChooseFight();
        driver.SettleAndAudit();

        new HastyPlayer(driver, random).PlayFight();

        Assert.Equal(CurRun.IsWin, !driver.IsOpen<LosePanel>());
        return shown;
    }
}
