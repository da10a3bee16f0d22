namespace Sumfire.Game.Core;

// Achievements, the cards they unlock, and the run statistics that feed them.
public sealed partial class GameManager
{
    private const string UnlockedByAchieve = "Achieve";

    private readonly PopupQueue<AchieveBase> mAchievePopups;

    // Points come mid-fight, so the achievements that a point has just reached gather here rather than in a new list.
    private readonly List<AchieveBase> mJustAchieved = [];

    public void AchieveAddPoint(EDetailAchieveType detailAchieveType, int point)
    {
        // A popup opens as it is queued, so each call takes only the end of the list that it has added, and every
        // achievement has its point before the first popup opens.
        var start = mJustAchieved.Count;
        var isChanged = AchieveMgr.AddPoint(detailAchieveType, point, mJustAchieved);
        var end = mJustAchieved.Count;
        for (var i = start; i < end; i++)
        {
            mAchievePopups.Enqueue(mJustAchieved[i]);
        }

        mJustAchieved.RemoveRange(start, end - start);

        // A veteran's achievements are mostly full, and writing the whole record out would change nothing.
        if (isChanged)
        {
            SaveAchieveMgr();
        }
    }

    public void AchieveAddPoint(ReachedValueAchieve achieve, int point)
    {
        if (!achieve.IsAchieved)
        {
            achieve.AddPoint(point);
            mAchievePopups.Enqueue(achieve);
            SaveAchieveMgr();
        }
    }

    // Asked for every shot and every coin, so a plain loop that makes no enumerator.
    public void CheckIsReachedValue(EDetailAchieveType detailAchieveType, int tValue)
    {
        foreach (var each in AchieveMgr.List)
        {
            if (each is ReachedValueAchieve achieve && achieve.Cfg?.DetailAchieveType == detailAchieveType
                && achieve.CheckIsReachedValue(tValue))
            {
                AchieveAddPoint(achieve, 1);
            }
        }
    }

    /// <summary>The equipment cards that reached achievements have earned and that are still locked.</summary>
    public List<ShowUnlockedCardCellParam> GetAchieveUnlockedEquipList() =>
    [
        .. AchieveMgr.List
            .Where(achieve => achieve.IsAchieved)
            .Select(achieve => achieve.Cfg?.UnlockedEquipId ?? 0)
            .Where(equipId => equipId != 0 && !EquipCardCollectMgr.IsUnlockedId(equipId))
            .Select(equipId => new ShowUnlockedCardCellParam(equipId, UnlockedByAchieve)),
    ];

    public void UnlockAchievedEquips() => AddUnlockedEquipCardCollect(GetAchieveUnlockedEquipList());

    public void CarbonStatMgrAddPoint(EStat state, int point)
    {
        Run.StatMgr.AddPoint(state, point);
        if (state == EStat.GetGoldCnt)
        {
            CheckIsReachedValue(EDetailAchieveType.Carbon_GetGoldCnt, Run.GoldMgr.Gold);
        }
    }

    public void CarbonStatMgUpdatePoint(EStat state, int point) => Run.StatMgr.UpdatePoint(state, point);

    private void PlayShowAchieve(AchieveBase achieve, Action onClosed) =>
        Screens.Open(EPanel.ShowAchievePanel, new ShowAchievePanelParam(achieve, onClosed));
}
