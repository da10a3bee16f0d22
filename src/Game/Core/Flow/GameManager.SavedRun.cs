using Newtonsoft.Json;

namespace Sumfire.Game.Core;

// The saved challenge run. Its preview doubles as the sign that there is one.
public sealed partial class GameManager
{
    // Far beyond any endless run, and low enough that counting its turns does not overflow.
    private const int MaxSavedRound = 100_000;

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
    public LevelPreviewManager? LoadLevelPreviewManager() => LoadLevelPreviewManager(Storage);

    /// <summary>Does nothing outside a challenge, so that playing a stage leaves the saved run alone.</summary>
    public void SaveLevelPreviewManager(LevelPreviewManager? levelPreviewMgr)
    {
        if (IsChallenge)
        {
            SaveRecord(RecordKey.LevelPreview, levelPreviewMgr);
        }
    }

    private static LevelPreviewManager? LoadLevelPreviewManager(StorageSvc store)
    {
        LevelPreviewManager? preview = null;
        Log.Guard(() => preview = JsonConvert.DeserializeObject<LevelPreviewManager>(store.Load(RecordKey.LevelPreview)));
        return preview is { Round: >= 0 and <= MaxSavedRound, Turn: >= 0 and < LevelManager.PRE_GROUP_TURN_CNT }
               && Cfgs.GetCardBagCfg(preview.BagId, preview.HardId) is not null
            ? preview
            : null;
    }

    /// <summary>
    /// A saved run that cannot be read is taken whole from the backup where the backup can read it, before the first write
    /// could put the damaged one in the backup's place. Its records come from one moment, so none is mixed with the other's.
    /// </summary>
    private void RepairSavedRun()
    {
        if (Storage.Load(RecordKey.LevelPreview) is "" or "null" || FindUnreadableRun(Storage) is not [_, ..] damaged)
        {
            return;
        }

        damaged.ForEach(Storage.SetUnreadable);
        var backup = Storage.Backup;
        if (FindUnreadableRun(backup) is [])
        {
            Log.Error($"The saved run cannot be read ({string.Join(", ", damaged)}) and has been taken from the backup.");
            foreach (var key in Core.RunStore.Keys.Append(RecordKey.LevelPreview))
            {
                Storage.Save(key, backup.Load(key));
            }
        }
        else if (damaged.Contains(RecordKey.LevelPreview))
        {
            // A damaged record of the run is told when the player asks for the run; the preview decides whether the player can.
            Log.Error("The saved run's preview cannot be used, so the run is not offered.");
        }
    }

    /// <summary>The keys of the run's records that cannot be read, the preview's among them.</summary>
    private static List<string> FindUnreadableRun(StorageSvc store) =>
    [
        .. new Core.RunStore(store).FindUnreadable(),
        .. LoadLevelPreviewManager(store) is null ? [RecordKey.LevelPreview] : Array.Empty<string>(),
    ];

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
