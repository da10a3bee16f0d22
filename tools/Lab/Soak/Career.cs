namespace Sumfire.Lab;

/// <summary>Chooses a player's runs in the menus: the tutorial, then every bag at every difficulty, and stages between.</summary>
public sealed class Career(ScreenDriver driver, Random random, Tally tally)
{
    private const int StageInterval = 8;

    /// <summary>Until this run equipment is unlocked by playing; from then on all of it is in the shops.</summary>
    private const int AllUnlockedRun = 9;

    /// <summary>The game is quit only in the first runs of each hundred, so that a leak has the others to pile up in.</summary>
    private const int RunsWithQuits = 30;

    private readonly Challenge[] mChallenges =
    [
        .. from bagId in Cfgs._ChallengeData.ChallengeBagIdList
           from bag in Cfgs.GetCardBagCfgList(bagId)
           orderby random.Next()
           select new Challenge(bagId, bag.HardId),
    ];

    private int mChallengeCnt;

    /// <summary>From the login or the main menu back to the main menu. Runs count from 1.</summary>
    public void PlayRun(int run)
    {
        if (driver.IsOpen<StoreLoginPanel>())
        {
            driver.LogIn();
        }

        if (run == AllUnlockedRun)
        {
            GameMgr.UnlockAllEquipCard();
        }

        Start(run);
        new RunPlayer(driver, random, tally, mayQuit: run % 100 < RunsWithQuits).Play();
    }

    private void Start(int run)
    {
        if (!GameMgr.IsPassedGuidePlayCard())
        {
            tally.Add("run: tutorial");
            driver.Tap(DefString.TiaoZhanMoShi);
        }
        else if (run % StageInterval == 0)
        {
            tally.Add("run: stage");
            driver.Tap("关卡模式");
            driver.Tap("开始");
        }
        else
        {
            var challenge = mChallenges[mChallengeCnt++ % mChallenges.Length];
            tally.Add($"run: bag {challenge.CardBagGroupId,2}");
            tally.Add($"run: difficulty {challenge.HardId}");
            Unlocks.Open(challenge);
            driver.StartChallenge(challenge.CardBagGroupId, challenge.HardId);
        }
    }
}
