/*
 * Fills the collection books of a veteran's game directly, then visits each collection panel in
 * turn. The books have to be filled first, because Visit opens a panel, takes its picture and
 * closes it again in one go. Panels visited twice need a variant, or both pictures would get the
 * same file name.
 */
namespace Sumfire.Lab;

/// <summary>The collection book of a player who has met some of everything.</summary>
public sealed class CollectionTour : ITour
{
    public void Walk(Gallery gallery)
    {
        using var driver = ScreenDriver.Veteran(gallery.Seed);
        CollectSome(GameMgr.EquipCardCollectMgr, Cfgs.GetEquipList());
        CollectSome(GameMgr.ItemCardCollectMgr, Cfgs.GetItemList());
        CollectSome(GameMgr.ProtocolCollectMgr, Cfgs.GetGetProtocolCfgList());
        CollectSome(GameMgr.LabelCollectMgr, Cfgs._LabelData.LabelCfgList);
        CollectSome(GameMgr.CarbonConditionCollectMgr, Cfgs._CarbonConditionData.CfgList);
        GameMgr.AchieveMgr.List.Take(4).ToList().ForEach(achieve => achieve.AddPoint(8));

        gallery.Visit<CollectionPanel>(driver);
        gallery.Visit<CollectionEquipPanel2>(driver);
        gallery.Visit<CollectionItemPanel2>(driver, new CollectionItemPanel2.Param(EOverallItemType.ChangeCardPollItem));
        gallery.Visit<CollectionItemPanel2>(driver, new CollectionItemPanel2.Param(EOverallItemType.Box), "Boxes");
        gallery.Visit<CollectionProtocolPanel>(driver);
        gallery.Visit<CollectionLabelPanel>(driver);
        gallery.Visit<CollectionCarbonConditionPanel>(driver);
        gallery.Visit<CollectionAchievePanel>(driver);
        gallery.Visit<CollectionMonsterHpPanel>(driver);
        gallery.Visit<CollectionEquipPanel>(driver);
        gallery.Visit<CollectionItemPanel>(driver, new CollectionItemPanel.Param(EOverallItemType.Ability));
        // Opened without a param, unlike the visit before it.
        gallery.Visit<CollectionItemPanel>(driver, variant: "Empty");
    }

    private static void CollectSome(CollectManager book, IEnumerable<IdCfg> cfgs)
    {
        // Leaves out every third entry, so that collected and missing ones stand side by side: 0,
        // 1, 3 and 4 are in, 2 and 5 are not.
        foreach (var (idx, cfg) in cfgs.Index().Where(entry => entry.Index % 3 != 2))
        {
            // Entries 1, 13, 25 and so on are marked new. As 12 is a multiple of 3, none of them
            // falls on an entry that was left out.
            book.UsedIdList.Add(new CollectUsedInfo { Id = cfg.Id, IsNew = idx % 12 == 1 });
        }
    }
}
