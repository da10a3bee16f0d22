using Newtonsoft.Json;

namespace Sumfire.Game.Core;

// The saved challenge run. Its preview doubles as the sign that there is one.
public sealed partial class GameManager
{
    private bool IsChallenge => PlayPattern.Pattern() == EPlayPattern.Challenge;

    /// <summary>Saves a challenge run as it stands at a turn choice; a stage run is never saved.</summary>
    public void SaveGame()
    {
        if (!IsChallenge)
        {
            return;
        }

        Run.GameSave();
        SaveLevelPreviewManager(Run.LevelMgr.GetCurLevel() is { } level ? CreatePreview(level) : null);
    }

    /// <summary>None when there is no run to resume.</summary>
    public LevelPreviewManager? LoadLevelPreviewManager()
    {
        LevelPreviewManager? preview = null;
        Log.Guard(() => preview = JsonConvert.DeserializeObject<LevelPreviewManager>(Storage.Load(RecordKey.LevelPreview)));
        return preview is not null && Cfgs.GetCardBagCfg(preview.BagId, preview.HardId) is not null ? preview : null;
    }

    /// <summary>Does nothing outside a challenge, so that playing a stage leaves the saved run alone.</summary>
    public void SaveLevelPreviewManager(LevelPreviewManager? levelPreviewMgr)
    {
        if (IsChallenge)
        {
            SaveRecord(RecordKey.LevelPreview, levelPreviewMgr);
        }
    }

    private LevelPreviewManager CreatePreview(Level level) => new()
    {
        Version = Version,
        BagId = ChallengeMgr.CurChallenge.CardBagGroupId,
        HardId = ChallengeMgr.CurChallenge.HardId,
        Round = level.Round,
        Turn = level.Turn,
    };

    /// <summary>A run that cannot be resumed is not offered again.</summary>
    private bool TryResumeRun()
    {
        var isResumed = false;
        Log.Guard(() => isResumed = LoadLevelPreviewManager() is { } preview && Resume(preview));
        if (!isResumed)
        {
            SaveRecord(RecordKey.LevelPreview, null);
        }

        return isResumed;
    }

    private bool Resume(LevelPreviewManager preview)
    {
        // The pattern reads its bag from the challenge record, which may have been lost since the run was saved.
        ChallengeMgr.CurChallenge = new Challenge(preview.BagId, preview.HardId);
        GameEngine = new GameEngine_FiniteCard(this);
        if (!Run.GameLoad() || !IsChallenge)
        {
            return false;
        }

        Run.FightInit();
        return true;
    }
}
