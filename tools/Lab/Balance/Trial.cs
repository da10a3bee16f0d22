namespace Sumfire.Lab;

/// <summary>Who plays a run, and with which cards unlocked.</summary>
public enum EProfile
{
    Fresh,
    NeverBuys,
    AllUnlocked,
}

/// <summary>One run to play, a challenge or else stage <c>StageId</c>: the same trial always has the same outcome.</summary>
public sealed record Trial(EProfile Profile, int BagId, int HardId, int Seed, int StageId = Trial.NoStage)
{
    public const int NoStage = 0;

    /// <summary>A stage is played as by someone who has just passed the stage before it.</summary>
    public static Trial OfStage(EProfile profile, CarbonCfg stage, int seed) => new(profile, stage.CardBagId, 0, seed, stage.Id);

    public Outcome Play()
    {
        var game = new HeadlessGame(Seed);
        game.Manager.SettingMgr.IsPassedShowSkipTurn = true;
        if (Profile == EProfile.AllUnlocked)
        {
            game.Manager.UnlockAllEquipCard();
        }

        if (StageId == NoStage)
        {
            game.StartChallenge(BagId, HardId);
        }
        else
        {
            game.Manager.CarbonMgr.PassedId = StageId - 1;
            game.StartStage(StageId);
        }
        var isWon = (Profile == EProfile.NeverBuys ? new Miser(game) : new SensiblePlayer(game)).PlayRun();
        return new Outcome(
            this,
            isWon,
            game.Engine.StatMgr.GetStat(EStat.RoundCnt).Point,
            [.. game.Engine.EquipMgr.EquipList.Select(equip => equip.Id).Distinct()],
            Builds.Of(game.Engine),
            game.Manager.AchieveMgr.List.ToDictionary(achieve => achieve.Id, achieve => achieve.Point));
    }
}

/// <summary>How a run ended, with the equipment it held then and the points it earned for each achievement.</summary>
public sealed record Outcome(
    Trial Trial, bool IsWon, int TurnsPassed, int[] EquipIds, string[] Builds, IReadOnlyDictionary<int, int> AchievePoints)
{
    public bool IsFirstRoundCleared => TurnsPassed >= LevelManager.PRE_GROUP_TURN_CNT;
}
