namespace Sumfire.Game.Engine;

// A run is saved between fights, so nothing of a fight is written: FightInit builds it anew after a load.
public partial class GameEngine
{
    public void GameSave() => GameSave(Host.RunStore);

    /// <summary>Writes the records of the run into the given store, which need not be the game's.</summary>
    public void GameSave(IRunStore store)
    {
        store.Save(Data);
        store.Save(PlayPattern);
        store.Save(GoldMgr);
        store.Save(StatMgr);
        store.Save(AbilityMgr);
        store.Save(ShopMgr);
        store.Save(EquipMgr);
        store.Save(InterestMgr);
        store.Save(CardOptionMgr);
        store.Save(AdDynamicCheckMgr);
        store.Save(LabelMgr);
        store.Save(ProtocolMgr);
        store.Save(ContinuousShootingGm);
        store.Save(LevelMgr);
    }

    /// <summary>False, with the reason logged, when the save is unusable; the engine must then be dropped.</summary>
    public bool GameLoad()
    {
        try
        {
            LoadRecords(Host.RunStore);
            return true;
        }
        catch (Exception error)
        {
            Log.Error(error);
            return false;
        }
    }

    private void LoadRecords(IRunStore store)
    {
        Data = store.Load<GameEngineData>();
        Host.PlayPattern = store.Load<PlayPattern>();
        GoldMgr = store.Load<GoldManager>();
        StatMgr = store.Load<StatManager>();
        AbilityMgr = store.Load<AbilityManager>();
        ShopMgr = store.Load<ShopManager>();
        EquipMgr = store.Load<EquipManager>();
        InterestMgr = store.Load<InterestManager>();
        CardOptionMgr = store.Load<CardOptionManager>();

        // Advert offers are not worth losing a run for.
        AdDynamicCheckMgr = new AdDynamicCheckManager();
        Log.Guard(() => AdDynamicCheckMgr = store.Load<AdDynamicCheckManager>());

        LabelMgr = store.Load<LabelManager>();
        ProtocolMgr = store.Load<ProtocolManager>();
        ContinuousShootingGm = store.Load<ContinuousShootingGameMechanism>();
        LevelMgr = store.Load<LevelManager>();
    }
}
