/*
 * Keeps the player's challenge wins and advert counts, and works out from them and the design data
 * what may be played. Two separate checks apply: IsOpen tests a bag's unlock condition, while
 * GetHardIdListByBagId tests whether the preceding difficulty was won. With only difficulty 0 of a
 * bag won, the latter offers 0 and 1, where configured. The methods change the lists in memory
 * only; saving is left to the caller, as WatchVideoForBag does after adding an advert.
 */
namespace Sumfire.Game.Core;

/// <summary>Progress in challenge mode: what is won, what is being played, and which bags and difficulties are open.</summary>
public sealed class ChallengeManager(IMetaHost host)
{
    public List<Challenge> ChallengedList { get; set; } = [];

    public Challenge CurChallenge { get; set; } = new(CardBagGroupId: 1, HardId: 0);

    public List<ChallengeAdUnlock> AdUnlockList { get; set; } = [];

    /// <summary>
    /// Challenge is a record, so Contains compares both ids by value and a newly made instance
    /// matches a stored one.
    /// </summary>
    public bool IsPassed(int bagId, int hardId) => ChallengedList.Contains(new Challenge(bagId, hardId));

    /// <summary>
    /// Winning the same challenge again adds nothing, which keeps one entry per bag and difficulty.
    /// </summary>
    public void Passed(int bagGroupId, int hardId)
    {
        if (!IsPassed(bagGroupId, hardId))
        {
            ChallengedList.Add(new Challenge(bagGroupId, hardId));
        }
    }

    public void PassedCurChallenge() => Passed(CurChallenge.CardBagGroupId, CurChallenge.HardId);

    /// <summary>
    /// Thresholds are inclusive: with an UnlockValue of 3, two adverts leave the bag closed and the
    /// third opens it. A combination missing from the design data counts as closed.
    /// </summary>
    public bool IsOpen(int cardBagGroupId, int curHardId) => CfgManager.Instance.GetCardBagCfg(cardBagGroupId, curHardId) switch
    {
        { UnlockType: ECardBagUnlockType.Auto } => true,
        { UnlockType: ECardBagUnlockType.EquipCardCollect } bag => host.EquipCardCollectMgr.UsedIdList.Count >= bag.UnlockValue,
        { UnlockType: ECardBagUnlockType.Ad } bag => GetWatchAdCnt(cardBagGroupId) >= bag.UnlockValue,
        _ => false,
    };

    /// <summary>
    /// Describes the condition without checking whether it is met; a bag that opens by itself, or
    /// an unknown one, gives an empty text.
    /// </summary>
    public string GetOpenDesc(int cardBagGroupId, int curHardId) =>
        CfgManager.Instance.GetCardBagCfg(cardBagGroupId, curHardId) switch
        {
            { UnlockType: ECardBagUnlockType.Ad } bag => string.Format(DefString.CardBag_Unlock_Ad_Desc, bag.UnlockValue),
            { UnlockType: ECardBagUnlockType.EquipCardCollect } bag =>
                string.Format(DefString.CardBag_Unlock_EquipCardCollect_Desc, bag.UnlockValue),
            _ => "",
        };

    /// <summary>The difficulties that may be chosen: the first, and each one whose predecessor has been won.</summary>
    public List<int> GetHardIdListByBagId(int cardBagGroupId) =>
    [
        .. CfgManager.Instance.GetCardBagCfgList(cardBagGroupId)
            .Select(bag => bag.HardId)
            .Where(hardId => hardId == 0 || IsPassed(cardBagGroupId, hardId - 1)),
    ];

    /// <summary>
    /// Adverts are counted per bag group, so one viewing counts towards each of its difficulties
    /// that unlocks by advert. The first viewing creates the entry at 1.
    /// </summary>
    public void AddWatchAdCnt(int cardBagGroupId)
    {
        if (FindAdUnlock(cardBagGroupId) is { } unlock)
        {
            unlock.WatchAdCnt++;
        }
        else
        {
            AdUnlockList.Add(new ChallengeAdUnlock { CardBagGroupId = cardBagGroupId, WatchAdCnt = 1 });
        }
    }

    public int GetWatchAdCnt(int cardBagGroupId) => FindAdUnlock(cardBagGroupId)?.WatchAdCnt ?? 0;

    private ChallengeAdUnlock? FindAdUnlock(int groupId) => AdUnlockList.Find(unlock => unlock.CardBagGroupId == groupId);
}

/// <summary>A card bag at a difficulty.</summary>
public sealed record Challenge(int CardBagGroupId, int HardId);

/// <summary>The adverts watched towards unlocking one card bag.</summary>
public sealed class ChallengeAdUnlock
{
    public int CardBagGroupId { get; set; }

    public int WatchAdCnt { get; set; }
}
