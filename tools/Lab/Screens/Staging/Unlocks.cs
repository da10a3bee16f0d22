namespace Sumfire.Lab;

/// <summary>Credits a profile with what it would take hours to earn.</summary>
public static class Unlocks
{
    /// <summary>Meets the bag's condition, and passes the difficulties below.</summary>
    public static void Open(Challenge challenge)
    {
        var (bagId, hardId) = challenge;
        var challenges = GameMgr.ChallengeMgr;
        foreach (var equip in Cfgs.GetEquipList().TakeWhile(_ => !challenges.IsOpen(bagId, hardId)))
        {
            challenges.AddWatchAdCnt(bagId);
            GameMgr.EquipCardCollectMgr.AddUsedId(equip.Id);
        }

        for (var easier = 0; easier < hardId; easier++)
        {
            challenges.Passed(bagId, easier);
        }

        // Saved as the game saves what it credits, so that a restart keeps it.
        GameMgr.SaveChallengeMgr();
        GameMgr.SaveEquipCardCollectMgr();
    }
}
