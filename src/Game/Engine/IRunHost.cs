namespace Sumfire.Game.Engine;

/// <summary>What a run needs from the game around it.</summary>
public interface IRunHost
{
    Sources Sources { get; }

    IScreens Screens { get; }

    IRunStore RunStore { get; }

    /// <summary>The mode of the run; loading a run replaces it.</summary>
    PlayPattern PlayPattern { get; set; }

    /// <summary>The stage that a stage run plays.</summary>
    int SelectedCarbonId { get; }

    /// <summary>The bag of the challenge last chosen.</summary>
    int CurCardBagGroupId { get; }

    /// <summary>The difficulty of the challenge last chosen.</summary>
    int CurHardId { get; }

    IReadOnlyList<int> UnlockedEquipIdList { get; }

    /// <summary>Whether the shop may offer a box for an advert.</summary>
    bool IsHaveAdRewardItem_Shop();

    void PassedCurDifficult();

    void PassedCurChallenge();

    /// <summary>Unlocks and shows the equipment that achievements have earned.</summary>
    void UnlockAchievedEquips();

    /// <summary>Adds the end of the current challenge to the player's statistics.</summary>
    void RecordChallengeResult(int turnCnt, bool isWin, bool isEndLess);

    /// <summary>Shows a command after all that wait before it. An idle queue shows it before this returns.</summary>
    void Enqueue(GameCommand command);

    /// <summary>Shows a command after a delay, whatever waits in the queue.</summary>
    void ImmediateRun(GameCommand command, float delay);

    /// <summary>Drops the commands that are still waiting.</summary>
    void QueueClear();
}
