using Newtonsoft.Json;

namespace Sumfire.Game.Engine;

/// <summary>One turn of a round: its progress, and the label or the stage conditions that come with it.</summary>
public sealed class Level(int round, int turn)
{
    public ELevelState State { get; set; }

    /// <summary>Only a boss turn has stage conditions.</summary>
    public CarbonConditionManager? CarbonConditionMgr { get; set; }

    public int Round { get; } = round;

    public int Turn { get; } = turn;

    public int MaxWave { get; set; } = 1;

    /// <summary>How many waves have appeared in the current fight.</summary>
    public int CurWave { get; set; }

    /// <summary>The reward for skipping this turn.</summary>
    public Label? Label { get; set; }

    [JsonRequired]
    public LevelInfo Info { get; set; } = new();

    /// <summary>The level's number in the run, from 1.</summary>
    [JsonIgnore]
    public int Id => Round * LevelManager.PRE_GROUP_TURN_CNT + Turn + 1;
}

/// <summary>Whether a level still lies ahead.</summary>
public enum ELevelState
{
    NoPassed,
    Passed,
}

/// <summary>The range of a level's slot targets, and its reward.</summary>
public sealed class LevelInfo
{
    public int AnswerSumNumMin { get; set; } = 8;

    public int AnswerSumNumMax { get; set; } = 13;

    public int AnswerSumNumRepeatCnt { get; set; }

    public int RewardGoldCnt { get; set; } = 3;
}
