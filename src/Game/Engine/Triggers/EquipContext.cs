namespace Sumfire.Game.Engine;

/// <summary>One moment of a run: what happened, and the figures that effects may change for its raiser.</summary>
public sealed class EquipContext
{
    // A fight raises many moments, and most use none of these, so each is made when it is first asked for.
    private List<Card>? mCardList;
    private List<Card>? mRefreshCardOptionList;
    private List<string>? mAddEquipGuidList;
    private List<string>? mReadyRemoveEquipGuidList;
    private List<Equip>? mReadyAddEquipList;
    private Dictionary<EOverallItemType, float>? mItemTypeAdditionalProbabilityDic;

    public EquipContext() => Reset();

    public ETiming Timing { get; set; }

    public Card? Card { get; set; }
    public Vector2 CardPos { get; set; }

    /// <summary>How many cards the slot held before the placed one.</summary>
    public int AnsListIdx { get; set; }

    public bool IsLastAnsCard { get; set; }

    /// <summary>The cards of the completed slot, in placing order.</summary>
    public List<Card> CardList { get => mCardList ??= []; set => mCardList = value; }

    /// <summary>The hand that a refresh is about to replace.</summary>
    public List<Card> RefreshCardOptionList { get => mRefreshCardOptionList ??= []; set => mRefreshCardOptionList = value; }

    public Card? PtotocolTargetCard { get; set; }

    public List<string> AddEquipGuidList { get => mAddEquipGuidList ??= []; set => mAddEquipGuidList = value; }
    public string RemoveEquipGuid { get; set; } = "";

    /// <summary>Equipment to remove once every card has had its turn.</summary>
    public List<string> ReadyRemoveEquipGuidList => mReadyRemoveEquipGuidList ??= [];

    /// <summary>Equipment to add once every card has had its turn.</summary>
    public List<Equip> ReadyAddEquipList { get => mReadyAddEquipList ??= []; set => mReadyAddEquipList = value; }

    public int MaxInterest { get; set; }
    public int InterestPreAddGoldCntEquip { get; set; }

    /// <summary>How many undrawn cards pay one gold after a win.</summary>
    public int RemainingRate { get; set; }

    public int ShopRerollEquipCostFrom { get; set; }
    public int FreeTimes { get; set; }
    public float ShopDiscount { get; set; }
    public int IncreaseWithEquipFaceProbabilityMultip { get; set; }
    public Dictionary<EOverallItemType, float> ItemTypeAdditionalProbabilityDic => mItemTypeAdditionalProbabilityDic ??= [];

    public bool IsBulletTypeStraightLineHurtRange { get; set; }
    public bool IsBulletTypeParabolaHurtRange { get; set; }

    /// <summary>Extra damage of the last strike before a loss.</summary>
    public int HSCoreAddHurt { get; set; }

    public int GameMechanismCS_TargetCnt { get; set; }
    public int GameMechanismCS_PreAddAtkCnt { get; set; }

    public int CardRecycleImpression { get; set; }
    public int AddGoldImpression { get; set; }
    public int ToAtkImpression { get; set; }
    public int AddTransferCntImpression { get; set; }

    public float FaceNoFirePrecent { get; set; }
    public float FaceReomvePrecent { get; set; }

    /// <summary>Whether an effect has asked for equipment to be removed once every card has had its turn.</summary>
    public bool HasReadyRemovals => mReadyRemoveEquipGuidList is { Count: > 0 };

    /// <summary>Whether an effect has asked for equipment to be added once every card has had its turn.</summary>
    public bool HasReadyAdditions => mReadyAddEquipList is { Count: > 0 };

    /// <summary>Gives every figure the value it has when no effect touches it.</summary>
    public void Reset()
    {
        Timing = ETiming.None;
        Card = null;
        CardPos = Vector2.Zero;
        AnsListIdx = 0;
        IsLastAnsCard = false;
        mCardList?.Clear();
        mRefreshCardOptionList?.Clear();
        PtotocolTargetCard = null;

        mAddEquipGuidList?.Clear();
        RemoveEquipGuid = "";
        mReadyRemoveEquipGuidList?.Clear();
        mReadyAddEquipList?.Clear();

        MaxInterest = InterestManager.DEFAULT_MAX_INTEREST;
        InterestPreAddGoldCntEquip = InterestManager.DEFAULT_PRE_ADD_GOLD_CNT;
        RemainingRate = CardOptionManager.REMAINING_RATE;

        ShopRerollEquipCostFrom = ShopManager.DEFAULT_REROLL_Equip_COST;
        FreeTimes = 0;
        ShopDiscount = 0;
        IncreaseWithEquipFaceProbabilityMultip = 0;
        mItemTypeAdditionalProbabilityDic?.Clear();

        IsBulletTypeStraightLineHurtRange = false;
        IsBulletTypeParabolaHurtRange = false;
        HSCoreAddHurt = 0;
        GameMechanismCS_TargetCnt = 1;
        GameMechanismCS_PreAddAtkCnt = 1;

        CardRecycleImpression = EliminatAnswerCardRecycleImpression.RECYCLE_CNT;
        AddGoldImpression = RefreshCardOptionAddGoldImpression.GOLD_CNT;
        ToAtkImpression = ToOtherCardInAnsSlotAddAtkImpression.ATK_CNT;
        AddTransferCntImpression = TransferAtkWhenBeAddAtkImpression.TRANSFER_CNT;

        FaceNoFirePrecent = MisfireFace.NoFirePrecent;
        FaceReomvePrecent = RemoveFace.RemovePrecent;
    }
}
