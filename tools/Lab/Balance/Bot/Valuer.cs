/*
 * Prices a purchase as a difference: it applies the purchase to a copy of the kit, has the
 * appraiser rate that copy and subtracts the worth stored by the constructor. Some goods get flat
 * estimates instead, boxes are priced from the ranked gains of their possible contents, and items
 * that change cards are tried on a sample of the bag. Baseline, sample and plain-card gain are
 * kept once computed, so a Valuer answers for one state of the run and a changed kit needs a new
 * one.
 */
namespace Sumfire.Lab;

/// <summary>What each of the shop's goods would add to the worth of the run's kit as it stands.</summary>
public sealed class Valuer
{
    /// <summary>
    /// A flat gain, on the same scale as Appraiser.Worth, for goods that are not tried out on the
    /// kit.
    /// </summary>
    private const float SlotWorth = 0.2f;
    private const float MultiplierWorth = 0.25f;
    private const int ShownCardCnt = 8;

    /// <summary>How much better than a plain card a random one is, for its chance of a chip or a face.</summary>
    private const float RandomCardGain = 1.3f;

    /// <summary>How much better again a card is that was picked from several.</summary>
    private const float PickedCardGain = 1.9f;

    private readonly GameEngine mEngine;
    private readonly float mWorth;
    private float? mPlainCardGain;

    public Valuer(GameEngine engine)
    {
        mEngine = engine;
        Kit = Kit.Of(engine);
        Appraiser = new Appraiser(engine);
        mWorth = Appraiser.Worth(Kit);
    }

    public Kit Kit { get; }

    public Appraiser Appraiser { get; }

    /// <summary>With full slots, the gain is that of the best exchange, and the card to sell is named.</summary>
    public (float Gain, Equip? ToSell) Exchange(Equip offer)
    {
        if (Kit.Equips.Length < Kit.SlotCnt)
        {
            return (Gain(Kit.With(offer)), null);
        }

        // Each owned card is tried as the one sold. The filter reads the slot count after the
        // sale, since that may drop too: going from 5 cards in 5 slots to 4 in 4 leaves no room
        // for the offer. If no sale makes room, the answer is -1 with nothing to sell.
        return Kit.Equips
            .Select(owned => (Owned: owned, Kept: Kit.Without(owned)))
            .Where(sale => sale.Kept.Equips.Length < sale.Kept.SlotCnt)
            .Select(sale => (Gain: Gain(sale.Kept.With(offer)), ToSell: (Equip?)sale.Owned))
            .DefaultIfEmpty((Gain: -1, ToSell: null))
            .MaxBy(exchange => exchange.Gain);
    }

    public float Gain(Kit kit) => Appraiser.Worth(kit) - mWorth;

    /// <summary>The gain of so much attack on every card.</summary>
    public float AtkGain(float plus) => Gain(Strengthened(Kit, plus));

    public float DeclinedBoxGain() => Kit.Equips.OfType<AddMultiplyByGiveUpBoxEquip>().Any()
        ? Gain(Kit with { Bag = Array.ConvertAll(Kit.Bag, card => card.Gaining(0, times: 1)) })
        : 0;

    public float Gain(Protocol protocol) => Gain(Kit with { Protocols = [.. Kit.Protocols, protocol.Cfg] });

    /// <summary>
    /// The first matching arm wins, so the weakening face with full slots must stand before the
    /// general face arm, which would price it by its effect on cards. An item whose guard fails
    /// falls through to 0, such as an equipment box when the slots are full. Wild cards are added
    /// one per bullet type and the gain divided by the number of types, which gives the mean for
    /// one card.
    /// </summary>
    public float Gain(ItemCfg item) => item switch
    {
        AbilityItemCfg cfg when mEngine.AbilityMgr.GetAbility(cfg.AbilityId) is { } ability => AbilityGain(ability),
        SetFaceItemCfg { FaceType: EFaceType.Weaken } cfg when Kit.Equips.Length >= Kit.SlotCnt =>
            SlotWorth * cfg.TargetCardCnt / GameDefine.EFaceType_Weaken_Card_Cnt * Appraiser.PaydayCnt / Appraiser.LastLevel,
        SetFaceItemCfg cfg => BestChanges(cfg, cfg.TargetCardCnt),
        SetImpressionItemCfg cfg => BestChanges(cfg, cfg.TargetCardCnt),
        ChangeBulletTypeItemCfg cfg => BestChanges(cfg, cfg.TargetCardCnt),
        ChangeCardNumOffsetItemCfg cfg => BestChanges(cfg, cfg.TargetCardCnt),
        ChangeCardToXCardItemCfg cfg => BestChanges(cfg, cfg.TargetCardCnt),
        AddOneCardInBagItemCfg cfg => cfg.TargetCardCnt * PickedCardGain * PlainCardGain(),
        CardBoxItemCfg cfg => cfg.TargetCardCnt * PickedCardGain * PlainCardGain(),
        AddRandomCardInBagItemCfg cfg => cfg.CardCnt * RandomCardGain * PlainCardGain(),
        Add3FixedNumCardsInBagItemCfg cfg => Gain(Kit.With(NewCards(cfg.CardNum))),
        AddXCardInBagItemCfg => Gain(Kit.With(NewCards(Ammo.Wild))) / BulletTypes.All.Count,
        AddRandomGoldItemCfg cfg => Appraiser.GoldWorth * (cfg.MaxGoldCnt - 1) / 2,
        { ItemType: EItemType.AddAllEquipSellGold } => Appraiser.GoldWorth * Kit.Equips.Sum(equip => equip.GetSellPrice()),
        { ItemType: EItemType.ChangeCardToAnotherCard } => 2 * Sample.Max(card => Gain(Kit.With(card))) - PlainCardGain(),
        SetEquipFaceItemCfg cfg when Kit.Equips.Any(equip => equip.Face is null) => cfg.SuccessRate * StickerGain(cfg.FaceType),
        EquipBoxItemCfg when Kit.Equips.Length < Kit.SlotCnt => SlotWorth,
        AbilityBoxItemCfg cfg => BestOfBox(cfg, EOverallItemType.Ability),
        ImpressionBoxItemCfg cfg => BestOfBox(cfg, EOverallItemType.Impression),
        FaceBoxItemCfg cfg => BestOfBox(cfg, EOverallItemType.Face),
        ChangeCardPollBoxItemCfg cfg => BestOfBox(cfg, EOverallItemType.ChangeCardPollItem),
        _ => 0,
    };

    /// <summary>What an item that changes cards would gain on one card of the bag.</summary>
    public float Gain(ItemCfg item, Ammo card) => Gain(Kit.Changing(card, item switch
    {
        SetImpressionItemCfg cfg => card.With(cfg.EImpressionType),
        SetFaceItemCfg { FaceType: EFaceType.Weaken } => card.With(EFaceType.Weaken) with { Plus = card.Plus / 2, Kept = 0.5f },
        SetFaceItemCfg cfg => card.With(cfg.FaceType),
        ChangeBulletTypeItemCfg { TargetBulletType: var type } =>
            card.Gaining(AbilityAtk(type) - AbilityAtk(card.Type)) with { Type = type },
        ChangeCardNumOffsetItemCfg cfg when card.Num != Ammo.Wild =>
            card with { Num = Math.Clamp(card.Num + cfg.CardNumOffset, CardOptionManager.MinValue, CardOptionManager.MaxValue) },
        ChangeCardToXCardItemCfg => card with { Num = Ammo.Wild },
        _ => card,
    }));

    /// <summary>
    /// The raised kit also gets the summed PreAtkCnt of the matching equipment on every card, so
    /// both effects are rated together.
    /// </summary>
    private float AbilityGain(AbilityBase ability)
    {
        var tallied = Kit.Equips.OfType<AddAtkCntByUseAbilityCardEquip>().Sum(equip => equip.Cfg.PreAtkCnt);
        return Gain(Strengthened(Kit.Raising(ability), tallied));
    }

    private float StickerGain(EEquipFaceType sticker) => sticker switch
    {
        EEquipFaceType.AddAtk => AtkGain(AddAtkEquipFace.ADD_ATK),
        EEquipFaceType.AddMultiplyAtk => MultiplierWorth,
        _ => SlotWorth,
    };

    private static Kit Strengthened(Kit kit, float plus) =>
        kit with { Bag = Array.ConvertAll(kit.Bag, card => card.Gaining(plus)) };

    /// <summary>The best picks, on average, among as many options as the box shows.</summary>
    private float BestOfBox(ItemBoxCfg box, EOverallItemType contents)
    {
        var ranked = CfgManager.Instance.GetItemListByOverallType(contents).Select(Gain).OrderDescending().ToList();
        // Of n items, the pick-th best among k options ranks about pick * (n + 1) / (k + 1). With
        // 20 items, 4 options and 2 picks, the ranks are 21 / 5 = 4 and 42 / 5 = 8, so indexes 3
        // and 7 are summed. The clamp serves short lists: 3 items give 4 / 5 = 0, hence index -1,
        // raised to 0. The list must not be empty, or Clamp throws.
        return Enumerable.Range(1, box.TargetCount)
            .Sum(pick => ranked[Math.Clamp(pick * (ranked.Count + 1) / (box.OptionCount + 1) - 1, 0, ranked.Count - 1)]);
    }

    /// <summary>
    /// Each card is valued as if it alone were changed, and the best gains are added up; a cnt
    /// above the sample size takes the whole sample.
    /// </summary>
    private float BestChanges(ItemCfg item, int cnt) => Sample.Select(card => Gain(item, card)).OrderDescending().Take(cnt).Sum();

    /// <summary>As many cards as a picker shows, spread evenly over the bag.</summary>
    private Ammo[] Sample => field ??= TakeSample();

    private Ammo[] TakeSample()
    {
        var sorted = Kit.Bag.OrderBy(card => (card.Type, card.Num, card.Plus, card.Times, card.Chip, card.Face)).ToList();
        // Takes the middle of each eighth of the sorted bag: 40 cards give indexes 2, 7, 12 and so
        // on up to 37. A bag of fewer than 8 cards yields repeats, and an empty one fails on the
        // index.
        return [.. Enumerable.Range(0, ShownCardCnt).Select(idx => sorted[(2 * idx + 1) * sorted.Count / (2 * ShownCardCnt)])];
    }

    /// <summary>
    /// One card of each bullet type is added at once, and the division turns their joint gain into
    /// that of an average card.
    /// </summary>
    private float PlainCardGain() => mPlainCardGain ??= Gain(Kit.With(NewCards(Card.SMALL_NUM))) / BulletTypes.All.Count;

    private IEnumerable<Ammo> NewCards(int num) =>
        BulletTypes.All.Select(type =>
            new Ammo(type, num, CardOptionManager.OriginBulletType2AtkCntDic[type] + AbilityAtk(type)));

    private int AbilityAtk(EBulletType type) => mEngine.AbilityMgr.GetBulletAtk(type);
}
