using Newtonsoft.Json;

namespace Sumfire.Game.Engine;

/// <summary>What narrows and sweetens a draw of equipment offers; no rarity list means any rarity.</summary>
public readonly record struct CreateEquipAdditionalInfo(
    IReadOnlyList<ECardRarity>? RarityScopeList = null,
    int IncreaseWithEquipFaceProbabilityMultip = 0,
    float Discount = 0);

// The equipment cards that shops, boxes and labels offer.
public sealed partial class EquipManager
{
    public const float WITH_EQUIP_FACE_PROBABILITY = 0.03f;
    public const int EquipGroupTag_FightBack_Core_Card_Id = 20040;

    private const float OfferDecayRate = 0.1f;

    [JsonProperty]
    private readonly WeightDecayManager mEquipOptionWeightDecayMgr = new(OfferDecayRate);

    [JsonProperty(ObjectCreationHandling = ObjectCreationHandling.Replace)]
    public SerializableRandom SrlzRandom { get; set; } = new(0);

    /// <summary>Draws different unowned cards from a range of ids. Each gets a little rarer for being offered.</summary>
    public List<Equip> GetRandomEquipList(
        int needCnt, IEnumerable<int> randomRangeList, CreateEquipAdditionalInfo additionalInfo, Sources sources)
    {
        var candidates = GetCandidates([.. randomRangeList], additionalInfo.RarityScopeList);
        var offers = new List<Equip>();
        foreach (var id in mEquipOptionWeightDecayMgr.Draw(candidates, needCnt, SrlzRandom))
        {
            if (EquipFactory.Create(id, sources) is { } equip)
            {
                equip.Face = EquipFaceFactory.Create(GetRandomEquipFace(additionalInfo.IncreaseWithEquipFaceProbabilityMultip));
                equip.Discount = additionalInfo.Discount;
                offers.Add(equip);
            }
        }

        return offers;
    }

    private IEnumerable<EquipCfg> GetCandidates(HashSet<int> range, IReadOnlyList<ECardRarity>? rarities)
    {
        // The cards that support the last strike are worthless without it, so they wait until it is owned.
        var hasCore = range.Contains(EquipGroupTag_FightBack_Core_Card_Id) && Owns(EquipGroupTag_FightBack_Core_Card_Id);
        return CfgManager.Instance.GetEquipList()
            .Where(cfg => range.Contains(cfg.Id) && !Owns(cfg.Id) && (rarities?.Contains(cfg.CardRarity) ?? true))
            .Where(cfg => hasCore || !NeedsCore(cfg))
            .OrderBy(cfg => cfg.Id);
    }

    private static bool NeedsCore(EquipCfg cfg) =>
        cfg.Id != EquipGroupTag_FightBack_Core_Card_Id && cfg.EquipGroupTagList.Contains(EEquipGroupTag.FightBack);

    private bool Owns(int id) => EquipList.Exists(equip => equip.Id == id);

    private EEquipFaceType GetRandomEquipFace(int multiplier)
    {
        var percent = MathF.Round(WITH_EQUIP_FACE_PROBABILITY * 100) * (multiplier + 1);
        return SrlzRandom.Next(0, 100) < percent
            ? (EEquipFaceType)SrlzRandom.Next((int)EEquipFaceType.AddAtk, (int)EEquipFaceType.Max)
            : EEquipFaceType.None;
    }
}
