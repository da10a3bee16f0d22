namespace Sumfire.Lab;

/// <summary>Hands the run effects that it has not earned, at the turn choice, to set the table for a test or a picture.</summary>
public sealed class Loadout(Random random)
{
    private static readonly EFaceType[] Faces =
        [.. Enum.GetValues<EFaceType>().Where(type => FaceFactory.Create(type) is not null)];

    public static Equip NewEquip(EquipCfg cfg) =>
        EquipFactory.Create(cfg.Id, GameMgr.Sources) ?? throw new ScreenException($"{cfg.Name} cannot be made.");

    public static IEnumerable<Protocol> AllProtocols() =>
        Cfgs.GetGetProtocolCfgList().Select(cfg => ProtocolFactory.Create(cfg.Id)).OfType<Protocol>();

    /// <summary>A card that takes the last place comes with the sticker that makes another.</summary>
    public static void AddEquips(IEnumerable<int> ids)
    {
        foreach (var equip in ids.Select(id => EquipFactory.Create(id, GameMgr.Sources)).OfType<Equip>())
        {
            if (CurRun.EquipMgr.GetEmptyEquipSlotCnt() == 1)
            {
                equip.Face = EquipFaceFactory.Create(EEquipFaceType.AddEquipSlot);
            }

            CurRun.EquipMgr.AddEquip(CurRun, new EquipAndPosition(equip));
        }
    }

    /// <summary>The first protocol of each of these kinds.</summary>
    public static void AddProtocols(params EProtocolType[] types)
    {
        foreach (var protocol in types.SelectMany(type => AllProtocols().Where(each => each.ProtocolType == type).Take(1)))
        {
            CurRun.ProtocolMgr.Add(CurRun, protocol);
        }
    }

    /// <summary>Builds the coming fight anew under these conditions.</summary>
    public static void SetConditions(params ECarbonConditionType[] types)
    {
        var cfgs = Cfgs._CarbonConditionData.CfgList.Where(cfg => types.Contains(cfg.CarbonConditionType));
        CurRun.CurLevel.CarbonConditionMgr = new(cfgs.DistinctBy(cfg => cfg.CarbonConditionType).Select(cfg => cfg.Id));
        CurRun.FightInit();
    }

    public static void SetMonsterHp(int hp)
    {
        foreach (var grid in CurRun.MapMgr.MonsterGrids.ToList())
        {
            grid.SetMonster(new Monster(id: 0, hp));
        }
    }

    /// <summary>Something of every family.</summary>
    public void AddAnything()
    {
        AddEquips(Some(Cfgs.GetEquipList(), 5).Select(cfg => cfg.Id));
        AddProtocols([.. Some(Enum.GetValues<EProtocolType>(), 5)]);
        MarkCards(16);
        AddLabels(2);
        SetConditions([.. Some(Enum.GetValues<ECarbonConditionType>(), random.Next(5))]);
    }

    /// <summary>Gives cards of the bag a chip, and half of them a face too.</summary>
    public void MarkCards(int cnt)
    {
        foreach (var card in Some(CurRun.CardOptionMgr.DrawCardPool, cnt))
        {
            card.SetImpressionType(CurRun, (EImpressionType)random.Next((int)EImpressionType.MAX));
            card.SetFaceType(CurRun, random.OneIn(2) ? Some(Faces, 1)[0] : EFaceType.None);
        }
    }

    /// <summary>Only labels that wait for a later moment, so that none opens a screen of its own.</summary>
    public void AddLabels(int cnt)
    {
        var labels = Cfgs._LabelData.LabelCfgList.Select(cfg => LabelFactory.Create(cfg.Id, GameMgr.Sources)).OfType<Label>();
        foreach (var label in Some(labels.Where(each => !each.GetTimingList().Contains(ETiming.AddLabel)), cnt))
        {
            CurRun.LabelMgr.AddLabel(CurRun, label);
        }
    }

    private List<T> Some<T>(IEnumerable<T> all, int cnt) => [.. random.Shuffled(all).Take(cnt)];
}
