/*
 * Answers what the player's progress allows. IsOpen compares the last passed stage with a
 * threshold per feature, and the guide queries combine saved settings with the current stage and
 * turn.
 */
namespace Sumfire.Game.Core;

/// <summary>The features that open as stages are passed.</summary>
public enum EFunction
{
    Rank,
    Collect,
    AdVideoReward,
    Achieve,
    ChallengePattern,
}

// Stage progress and what hangs on it: feature gates and the tutorial.
public sealed partial class GameManager
{
    public void PassedCurDifficult()
    {
        // The pass is recorded before the selection moves on, and a single save covers both.
        CarbonMgr.PassedCurId();
        CarbonMgr.ToNextSelectedId();
        SaveCarbonMgr();
    }

    /// <summary>Tells the player why, when the feature is still closed.</summary>
    public bool IsOpen(EFunction eFunction)
    {
        // With PassedId 3 the video rewards and the challenge are open, but Rank still needs 4. A
        // new feature needs an arm here, or asking for it throws.
        var (stageNeeded, refusal) = eFunction switch
        {
            EFunction.Rank => (4, EErrorCode.FucntionNotOpen_Rank),
            EFunction.Collect => (1, EErrorCode.FucntionNotOpen_Collect),
            EFunction.AdVideoReward => (3, EErrorCode.FucntionNotOpen_AdVideoReward),
            EFunction.Achieve => (1, EErrorCode.FucntionNotOpen_Achieve),
            EFunction.ChallengePattern => (3, EErrorCode.FucntionNotOpen_ChallengePattern),
            _ => throw new ArgumentOutOfRangeException(nameof(eFunction)),
        };
        if (CarbonMgr.PassedId >= stageNeeded)
        {
            return true;
        }

        // Asking has a visible effect, so this is for a player's attempt and not for a silent
        // query.
        ShowError(refusal);
        return false;
    }

    /// <summary>
    /// Having passed any stage counts as well, even if the setting was not stored.
    /// </summary>
    public bool IsPassedGuidePlayCard() => SettingMgr.IsPassedGuidePlayCard || CarbonMgr.PassedId > 0;

    public bool IsPassedShowSkipTurn() => SettingMgr.IsPassedShowSkipTurn;

    public bool IsGuideCarbon() => PlayPattern is CarbonPlayPattern && CarbonMgr.SelectedId == CarbonPlayPattern.GuideCarbonId;

    /// <summary>
    /// False when there is no engine or no current level, since null does not match the pattern.
    /// </summary>
    public bool IsHideAtkRoot() => IsGuideCarbon() && GameEngine?.LevelMgr.GetCurLevel() is { Turn: 0 or 1 };
}
