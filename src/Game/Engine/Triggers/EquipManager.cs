using Newtonsoft.Json;

namespace Sumfire.Game.Engine;

/// <summary>The equipment cards a run owns, and the loop that lets them act.</summary>
public sealed partial class EquipManager
{
    public const int DEFAULT_MAX_CNT = 5;

    [JsonConstructor]
    public EquipManager()
    {
    }

    /// <summary>The starting cards are simply there: they do not arrive, and they need no free slot.</summary>
    public EquipManager(int seed, IEnumerable<EquipCardInfo> startList, Sources sources)
    {
        SrlzRandom = new SerializableRandom(seed);
        foreach (var info in startList)
        {
            if (EquipFactory.Create(info.Id, sources) is { } equip)
            {
                equip.Face = EquipFaceFactory.Create(info.FaceType);
                EquipList.Add(equip);
            }
        }
    }

    /// <summary>The owned cards, in the order in which they are shown and act.</summary>
    public List<Equip> EquipList { get; } = [];

    public int MaxCnt { get; set; } = DEFAULT_MAX_CNT;

    [JsonIgnore]
    public int CurCnt => EquipList.Count;

    public Equip? GetEquip(string guid) => EquipList.Find(equip => equip.Guid == guid);

    public int GetCurCntByRarity(ECardRarity rarity) => EquipList.Count(equip => equip.HasCfg && equip.Cfg.CardRarity == rarity);

    public int GetEmptyEquipSlotCnt() => MaxCnt - CurCnt;

    public EErrorCode AddEquip(GameEngine engine, EquipAndPosition entry) => AddEquipList(engine, [entry]);

    /// <summary>Adds all the cards, or none when they do not all fit. A new card sees its own arrival.</summary>
    public EErrorCode AddEquipList(GameEngine engine, IReadOnlyList<EquipAndPosition> entries)
    {
        if (entries.Count > GetEmptyEquipSlotCnt())
        {
            return EErrorCode.AddEquipMaxCnt;
        }

        foreach (var (equip, position, resource) in entries)
        {
            EquipList.Add(equip);
            engine.Enqueue(new UpdateEquipGameCommand(resource, CurCnt - 1, equip, position));
        }

        Run(engine, new EquipContext { Timing = ETiming.AddEquip, AddEquipGuidList = [.. entries.Select(e => e.Equip.Guid)] });
        engine.RefreshEquipMaxCnt();
        return EErrorCode.Succeed;
    }

    /// <summary>Takes a card out silently; it is the engine that announces a removal.</summary>
    public void RemoveEquip(GameEngine engine, string guid)
    {
        EquipList.RemoveAll(equip => equip.Guid == guid);
        engine.RefreshEquipMaxCnt();
    }

    public void RefreshMaxCnt(GameEngine engine, int offset)
    {
        MaxCnt = DEFAULT_MAX_CNT + Math.Max(offset, 0);
        engine.Enqueue(new UpdateEquipMaxCntGameCommand(offset, MaxCnt));
    }

    /// <summary>Puts a sticker on an owned card, in place of the one it has.</summary>
    public void SetEquipFace(GameEngine engine, string guid, EEquipFaceType type)
    {
        if (GetEquip(guid) is not { } equip || EquipFaceFactory.Create(type) is not { } face)
        {
            return;
        }

        equip.Face?.Clean(engine);
        equip.Face = face;
        engine.Enqueue(new UpdateEquipFaceGameCommand(guid));
        engine.RefreshEquipMaxCnt();
    }

    public void Reset() => EquipList.ForEach(equip => equip.Reset());

    /// <summary>Lets every card and its sticker act on a moment, then makes the removals and additions they asked for.</summary>
    public void Run(GameEngine engine, EquipContext ctx)
    {
        foreach (var equip in EquipList)
        {
            RunCard(engine, equip, ctx);
        }

        if (ctx.HasReadyRemovals)
        {
            RemoveListed(engine, ctx.ReadyRemoveEquipGuidList);
        }

        if (ctx.HasReadyAdditions)
        {
            AddEquipList(engine, ctx.ReadyAddEquipList.ConvertAll(
                equip => new EquipAndPosition(equip, AddEquipResource: EAddEquipResource.ByEquipCard)));
        }
    }

    private static void RunCard(GameEngine engine, Equip equip, EquipContext ctx)
    {
        if (!equip.IsInvalid && equip.RespondsTo(engine, ctx))
        {
            engine.Enqueue(new EquipNoticeGameCommand(equip.Guid, ctx.Timing));
            equip.Run(engine, ctx);
        }

        if (!equip.IsInvalid && equip.Face is { } face && face.IsTrigger(engine, equip, ctx))
        {
            engine.Enqueue(new EquipNoticeGameCommand(equip.Guid, ctx.Timing));
            face.Run(engine, equip, ctx);
        }
    }

    private void RemoveListed(GameEngine engine, List<string> guids)
    {
        foreach (var equip in EquipList.Where(equip => guids.Contains(equip.Guid)).Reverse().ToList())
        {
            engine.RemoveEquip(equip);
        }
    }
}
