/*
 * Builds the position a random game begins from, chosen by seed. The starts are layered: InStage
 * goes on from InMenus, InPicker from InShop, and the shop and the prepared fights from
 * WithEffects, so a change to a lower one shifts the random draws and the state of those above it.
 * Each returns a live driver, which the caller disposes.
 */
namespace Sumfire.Lab;

/// <summary>Where the monkey is set down. Left at the login, it would seldom find its way into a shop or a late round.</summary>
public static class MonkeyStarts
{
    private const int LastRound = 3;
    private const int GiftCnt = 3;

    /// <summary>
    /// The order decides what a seed replays: seed 10 leaves 1 when divided by the nine starts,
    /// which is InMenus. The cast keeps a negative seed in range, so -1 gives index 3, WithEffects.
    /// </summary>
    private static readonly Func<int, Random, ScreenDriver>[] Starts =
        [Newcomer, InMenus, InStage, WithEffects, AgainstWeakMonsters, InShop, BeforeLastBoss, InPicker, NearlyOutOfCards];

    /// <summary>Consecutive seeds take the starts in turn.</summary>
    public static ScreenDriver For(int seed, Random random) => Starts[(uint)seed % Starts.Length](seed, random);

    private static ScreenDriver Newcomer(int seed, Random random) => new(seed, save: new SaveOnDisk());

    private static ScreenDriver InMenus(int seed, Random random)
    {
        var driver = ScreenDriver.Veteran(seed, new SaveOnDisk());
        // The upper bound of Next is exclusive, hence the 1 added to let the last stage be drawn.
        GameMgr.CarbonMgr.PassedId = random.Next(1, GameMgr.CarbonMgr.GetMaxId() + 1);
        GameMgr.SaveCarbonMgr();
        GameMgr.VideoRewardAdMgr.AddWatchVideoCnt(random.Next(20));
        if (random.OneIn(2))
        {
            GameMgr.UnlockAllEquipCard();
            GameMgr.UsedAllItemCard();
            GameMgr.UsedAllProtocol();
            GameMgr.CollectAllCarbonCondition();
        }

        return driver;
    }

    private static ScreenDriver InStage(int seed, Random random)
    {
        var driver = InMenus(seed, random);
        // One time in three the guide stage, otherwise the stage that InMenus has just drawn as
        // passed.
        GameMgr.StartStage(random.OneIn(3) ? CarbonPlayPattern.GuideCarbonId : GameMgr.CarbonMgr.PassedId);
        return driver;
    }

    private static ScreenDriver WithEffects(int seed, Random random)
    {
        var driver = ScreenDriver.Veteran(seed, new SaveOnDisk());
        var bagId = random.Any(Cfgs._ChallengeData.ChallengeBagIdList);
        GameMgr.UnlockAllEquipCard();
        // The difficulty is drawn from the bag's own configs, so the pair exists.
        GameMgr.StartChallenge(new Challenge(bagId, random.Any(Cfgs.GetCardBagCfgList(bagId)).HardId));
        new Loadout(random).AddAnything();
        CurRun.AddGold(random.Next(100), EAddGoldReason.PassedCarbon);
        driver.Settle();
        return driver;
    }

    private static ScreenDriver AgainstWeakMonsters(int seed, Random random)
    {
        var driver = WithEffects(seed, random);
        Loadout.SetMonsterHp(random.Next(1, 30));
        return driver;
    }

    /// <summary>Where the phone rings and fights are lost.</summary>
    private static ScreenDriver NearlyOutOfCards(int seed, Random random)
    {
        var driver = WithEffects(seed, random);
        driver.JumpToRound(1);
        Loadout.SetMonsterHp(random.Next(1, 12));
        driver.ChooseFight();
        // Leaves at most CARD_CNT_MIN_LIMIT cards to draw. The spread copies the rest into a list
        // first, so moving them cannot disturb the pool while it is read.
        CurRun.CardOptionMgr.DrawCard2UsedCard([.. CurRun.CardOptionMgr.DrawCardPool.Skip(CardCntCheck.CARD_CNT_MIN_LIMIT)]);
        CurRun.Enqueue(new RefreshCardBagGameCommand());
        return driver;
    }

    private static ScreenDriver InShop(int seed, Random random)
    {
        var driver = WithEffects(seed, random);
        driver.EnterShop(gold: 300);
        return driver;
    }

    private static ScreenDriver InPicker(int seed, Random random)
    {
        var driver = InShop(seed, random);
        // Keeps one config per item type, so no two of the gifts are of the same type.
        var kinds = random.Shuffled(Cfgs.GetItemList().DistinctBy(cfg => cfg.ItemType));
        CurRun.ShowLabelUseItemPanel(ItemFactory.CreateList(kinds.Take(GiftCnt).Select(cfg => cfg.Id)));
        return driver;
    }

    private static ScreenDriver BeforeLastBoss(int seed, Random random)
    {
        var driver = WithEffects(seed, random);
        driver.JumpToRound(LastRound);
        GameMgr.ChangeState(EGameState.SkipWin);
        Loadout.SetMonsterHp(1);
        return driver;
    }
}
