namespace Sumfire.Lab;

/// <summary>What a kit's equipment and protocols add up to, as a player gathers it from their texts.</summary>
public sealed partial class Bonuses
{
    private const int TypeCnt = (int)EBulletType.Max;

    private readonly Kit mKit;
    private readonly GameEngine mEngine;
    private readonly Outlook mOutlook;
    private readonly float[] mTypePlus = new float[TypeCnt];
    private readonly float[] mTypeTimes = new float[TypeCnt];
    private readonly float[] mNumPlus = new float[CardOptionManager.MaxValue + 1];
    private readonly bool mIsBigSmall;
    private readonly bool mIsSmallBig;
    private float mPlus;
    private float mTimes;
    private float mChipPlus;
    private float mFaceTimes;

    public Bonuses(Kit kit, GameEngine engine, Outlook outlook)
    {
        (mKit, mEngine, mOutlook) = (kit, engine, outlook);
        mIsBigSmall = Grants(ECardStatus.Num_BigIsSmall);
        mIsSmallBig = Grants(ECardStatus.Num_SmallIsBig);
        foreach (var equip in kit.Equips)
        {
            mPlus += equip.Face is AddAtkEquipFace ? AddAtkEquipFace.ADD_ATK : 0;
            mTimes += equip.Face is AddMultiplyAtkEquipFace ? AddMultiplyAtkEquipFace.ADD_MULTIPLY : 0;
            Read(equip);
        }

        Array.ForEach(kit.Protocols, Read);
    }

    public float FirstPlus { get; private set; }

    public float LastPlus { get; private set; }

    /// <summary>The multiplier that the card which completes a slot gains for each point of its number.</summary>
    public float LastNumTimes { get; private set; }

    /// <summary>By the number of cards in a volley.</summary>
    public float[] SizeTimes { get; } = new float[GameDefine.ANSWER_CARD_MAX_CNT + 1];

    /// <summary>By bullet type, for each card of that type in the volley.</summary>
    public float[] MateTimes { get; } = new float[TypeCnt];

    public float NoBigTimes { get; private set; }

    public float NoSmallTimes { get; private set; }

    /// <summary>For the first card after a refresh.</summary>
    public (float Plus, float Times) Charge { get; private set; }

    /// <summary>For every card, with each refresh of the fight.</summary>
    public (float Plus, float Times) PerRefresh { get; private set; }

    public float UnrefreshedTimes { get; private set; }

    public float GoldPerRefresh { get; private set; }

    public float LastStrike { get; private set; }

    public float StrikePerRefresh { get; private set; }

    /// <summary>By bullet type, the damage that placing a card deals to every monster.</summary>
    public float[] Blast { get; } = new float[TypeCnt];

    /// <summary>By bullet type, whether surplus damage goes on to other monsters.</summary>
    public bool[] Overflows { get; } = new bool[TypeCnt];

    /// <summary>The share of the monsters' hit points that is gone before the first card.</summary>
    public float OpeningShare { get; private set; }

    public bool IsHpEven { get; private set; }

    public int ExtraHand { get; private set; }

    /// <summary>Cards that will have joined the bag by themselves.</summary>
    public float ExtraCards { get; private set; }

    /// <summary>Gold for each fight.</summary>
    public float Income { get; private set; }

    public float ChipGold { get; private set; } = RefreshCardOptionAddGoldImpression.GOLD_CNT;

    public float ChipLoan { get; private set; } = ToOtherCardInAnsSlotAddAtkImpression.ATK_CNT;

    public float ChipReturns { get; private set; } = EliminatAnswerCardRecycleImpression.RECYCLE_CNT;

    public float ChipTransfers { get; private set; } = 1;

    public float MisfireRate { get; private set; } = MisfireFace.NoFirePrecent;

    public float RemoveRate { get; private set; } = RemoveFace.RemovePrecent;

    public bool IsBig(int num) => num > Card.BIG_NUM || (mIsSmallBig && num is > Ammo.Wild and < Card.SMALL_NUM);

    public bool IsSmall(int num) => num is > Ammo.Wild and < Card.SMALL_NUM || (mIsBigSmall && num > Card.BIG_NUM);

    /// <summary>A card with what it gains in whichever slot and place it is put.</summary>
    public Ammo Placed(Ammo card) => card.Gaining(
        mPlus + mTypePlus[(int)card.Type] + mNumPlus[card.Num] + (card.Chip == EImpressionType.None ? 0 : mChipPlus),
        mTimes + mTypeTimes[(int)card.Type] + (card.Face == EFaceType.None ? 0 : mFaceTimes));

    private bool Grants(ECardStatus status) =>
        Array.Exists(mKit.Equips, equip => equip is SetCardStatuesEquip setter && setter.Cfg.Status == status);
}

/// <summary>The moment that bonuses are read for: how many fights from now, and with what share of the bag undrawn.</summary>
public readonly record struct Outlook(float FightsAhead, float UndrawnShare, bool IsInFight);
