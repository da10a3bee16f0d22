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

        Visit<CollectionPanel>();
        Visit<CollectionEquipPanel2>();
        Visit<CollectionItemPanel2>(new CollectionItemPanel2.Param(EOverallItemType.ChangeCardPollItem));
        Visit<CollectionItemPanel2>(new CollectionItemPanel2.Param(EOverallItemType.Box), "boxes");
        Visit<CollectionProtocolPanel>();
        Visit<CollectionLabelPanel>();
        Visit<CollectionCarbonConditionPanel>();
        Visit<CollectionAchievePanel>();
        Visit<CollectionMonsterHpPanel>();
        Visit<CollectionEquipPanel>();
        Visit<CollectionItemPanel>(new CollectionItemPanel.Param(EOverallItemType.Ability));
        Visit<CollectionItemPanel>(variant: "empty");

        void Visit<T>(object? param = null, string? variant = null) where T : BasePanel
        {
            UIMgr.Open<T>(param);
            driver.Settle();
            gallery.Take<T>(driver, variant);
            UIMgr.Close<T>();
        }
    }

    private static void CollectSome(CollectManager book, IEnumerable<IdCfg> cfgs)
    {
        foreach (var (idx, cfg) in cfgs.Index().Where(entry => entry.Index % 3 != 2))
        {
            book.UsedIdList.Add(new CollectUsedInfo { Id = cfg.Id, IsNew = idx % 12 == 1 });
        }
    }
}
