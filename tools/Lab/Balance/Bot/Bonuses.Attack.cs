/*
 * Translates equipment into expected bonuses for a kit's cards. Read takes one equip at a time and
 * passes it through several readers, each of which picks out the kinds it knows and adds to shared
 * totals. The totals are kept apart by what they apply to, such as all cards, a bullet type, a
 * number, a place in the volley or a refresh. Effects that grow during play are estimated from the
 * current state plus what the fights ahead should bring.
 */
namespace Sumfire.Lab;

// The equipment that strengthens cards.
public sealed partial class Bonuses
{
    /// <summary>
    /// These rates turn fights ahead into expected uses. With no fights ahead they add nothing.
    /// </summary>
    private const float VolleysPerFight = 7;
    private const float AbilitiesPerFight = 0.6f;
    private const float SalesPerFight = 0.5f;

    /// <summary>How fast a player who is rewarded for some kind of card or move gathers more of it.</summary>
    private const float GatheredPerFight = 0.5f;

    /// <summary>
    /// Appraiser passes half the remaining fights when it asks for Worth and 0 for Margin, so
    /// Margin counts only what is there now.
    /// </summary>
    private float Ahead => mOutlook.FightsAhead;

    /// <summary>
    /// Eight fights ahead give 4 more of whatever is rewarded.
    /// </summary>
    private float Gathered => GatheredPerFight * Ahead;

    /// <summary>
    /// Holds the card counts that Growth measures against.
    /// </summary>
    private CardOptionManager Origin => mEngine.CardOptionMgr;

    private void Read(Equip equip)
    {
        // The copying equip adds nothing of its own. Its copy is read in full instead, and
        // returning here keeps the two from being added together.
        if (equip is TransformEquip transform)
        {
            ReadCopy(transform);
            return;
        }

        mPlus += PlusForAll(equip);
        mTimes += TimesForAll(equip);
        ReadForSomeCards(equip);
        ReadForVolleys(equip.Cfg);
        ReadForRefreshes(equip);
        ReadSupport(equip.Cfg);
        Income += IncomeOf(equip.Cfg);
    }

    /// <summary>Before a fight has shown what the card turns into, one of the others stands in.</summary>
    private void ReadCopy(TransformEquip transform)
    {
        var others = Array.FindAll(mKit.Equips, other => other is not TransformEquip);
        if ((mOutlook.IsInFight ? transform.TransformedEquip : others.ElementAtOrDefault(others.Length / 2)) is { } copy)
        {
            Read(copy);
        }
    }

    /// <summary>
    /// Attack added to every card. Effects that strengthen a few cards at a time are spread over
    /// the bag: 1 attack in each of 7 volleys over 10 fights, shared by 35 cards, comes to 2 per
    /// card. Divisions need a float on one side, or thresholds not yet reached would round down to
    /// 0. The fading equip loses 1 per fight ahead and stops at 0, and debt counts as no gold. An
    /// equip that matches no arm, or fails its condition, adds 0.
    /// </summary>
    private float PlusForAll(Equip equip) => equip switch
    {
        AddAtkCntIfNoBulletTypeEquip { Cfg: var cfg } when mKit.Count(card => cfg.NoHaveBulletTypeList.Contains(card.Type)) == 0
            => cfg.AddAtkCnt,
        AddAtkIfHaveNCntImpressionCntEquip { Cfg: var cfg } when ChipCnt() + Gathered >= cfg.ImpressionCardCnt => cfg.AddAtkCnt,
        AddAtkWhenPlayCardCntEquip { Cfg: var cfg } => (float)cfg.AtkCnt / cfg.PlayCardCnt,
        AddAtkWeakenByTrunEquip fading => Math.Max(fading.CurAddAtkCnt - Ahead, 0),
        AddAtkByEquipCntEquip => mKit.Equips.Count(other => other.Cfg.CardRarity <= ECardRarity.Blue) + Gathered / 2,
        AddAtkByGoldCntEquip { Cfg: var cfg } => (float)Math.Max(mEngine.GoldMgr.Gold, 0) / cfg.PreGoldCnt,
        AddAtkByCardCntEquip { Cfg: var cfg } => Growth(mKit.Bag.Length, Origin.OriginCardCnt) / cfg.PreCardCnt,
        AddAtkByDrawPoolByCardCntEquip { Cfg: var cfg } => mKit.Bag.Length * mOutlook.UndrawnShare / cfg.PreCardCnt,
        AddAtkForEverWhenShootEquip { Cfg: var cfg } => cfg.AddAtkCnt * VolleysPerFight * Ahead / mKit.Bag.Length,
        AddAtkWhenRecycleEquip { Cfg: var cfg } =>
            cfg.AddAtkCnt * Ahead * mKit.Count(card => card.Chip == EImpressionType.Recycle) * 2 / mKit.Bag.Length,
        AddAtkCntByUseAbilityCardEquip tally => tally.Cfg.PreAtkCnt * (tally.PlayAbilityCardCnt + AbilitiesPerFight * Ahead),
        AddAtkBySellEquipCntEquip tally => (tally.SellCnt + SalesPerFight * Ahead) / tally.Cfg.PreSellEquipCnt,
        AddAtkCntByBulletTypeRandomTypeEquip { Cfg: var cfg } when !mOutlook.IsInFight => (float)cfg.AddAtkCnt / TypeCnt,
        ChooseFightUseAbilityCardEquip or UpGradeAbilityByRefreshEquip => Ahead,
        _ => 0,
    };

    /// <summary>
    /// Adds to the multiplier of every card. With 5 skips so far, 3 more expected and one step per
    /// 4 skips, the result is 2. Cards in more slots than the kit has count as no empty slot.
    /// </summary>
    private float TimesForAll(Equip equip) => equip switch
    {
        AddMultiplyAtkByEquipCntEquip => mKit.Equips.Count(other => other.Cfg.CardRarity >= ECardRarity.Purple),
        AddMultiplyAtkByEquipEmptySlotCntEquip => Math.Max(mKit.SlotCnt - mKit.Equips.Length, 0),
        AddMultiplyAtkBySkipCntEquip { Cfg: var cfg } => (Stat(EStat.FightSkip) + Gathered) / cfg.PreSkipCnt,
        AddMultiplyByGiveUpBoxEquip tally => tally.GiveUpCnt + Gathered,
        _ => 0,
    };

    /// <summary>
    /// Adds to totals indexed by bullet type or card number, or to those for cards with a chip or a
    /// face.
    /// </summary>
    private void ReadForSomeCards(Equip equip)
    {
        switch (equip.Cfg)
        {
            case AddAtkCntByBulletTypeEquipCfg cfg:
                mTypePlus[(int)cfg.BulletType] += cfg.AddAtkCnt;
                break;
            // In a fight the type is known and gets the whole bonus. Outside one, PlusForAll
            // spreads it evenly over the types; the two conditions exclude each other, so it is
            // never counted twice.
            case AddAtkEquipCfg cfg when mOutlook.IsInFight
                && equip is AddAtkCntByBulletTypeRandomTypeEquip { CurBulletType: >= 0 } vane:
                mTypePlus[(int)vane.CurBulletType] += cfg.AddAtkCnt;
                break;
            // With 14 cards of the type, 10 at the start, 2 expected and a step of 3 cards, this
            // adds (4 + 2) / 3 = 2.
            case AddAtkByBulletTypeCardCntEquipCfg { BulletType: var type } cfg:
                mTypePlus[(int)type] +=
                    Growth(mKit.Count(card => card.Type == type), Origin.OriginBulletType2CntDic[type]) / cfg.PreCardCnt;
                break;
            case AddMultiplyAtkByBulletTypeEquipCfg cfg:
                mTypeTimes[(int)cfg.BulletType] += cfg.AddMultip;
                break;
            // Only cards still undrawn count, so the number of matching cards is scaled by the
            // expected undrawn share: 4 cards at 0.5 count as 2.
            case AddMultiplyAtkByDrawPoolByCardNumEquipCfg cfg:
                mTypeTimes[(int)cfg.BulletType] += cfg.AddMultip * NumCnt(cfg.Num) * mOutlook.UndrawnShare / cfg.PreCardCnt;
                break;
            case AddMultiplyAtkByAccumulatUsedOverallItemTypeEquipCfg cfg:
                var usedCnt = Stat(StatDef.GetStatByItemType(cfg.OverallItemType));
                mTypeTimes[(int)cfg.BulletType] += (usedCnt + Gathered) / cfg.UsedCnt;
                break;
            case AddAtkByNumListEquipCfg cfg:
                AddToNums(cfg.NumList.Contains, cfg.AddAtkCnt);
                break;
            case AddAtkByBigOrSmallTypeEquipCfg cfg:
                AddToNums(ClassOf(cfg.NumType), cfg.AddAtkCnt);
                break;
            case AddAtkByNumOffsetBigOrSmailCardEquipCfg cfg:
                // One test both counts the cards and picks the numbers that gain, so the two
                // cannot drift apart.
                var isOfClass = ClassOf(cfg.NumType);
                var growth = Growth(mKit.Count(card => isOfClass(card.Num)), Origin.OriginNumType2CntDic[cfg.NumType]);
                AddToNums(isOfClass, growth / cfg.PreCardCnt);
                break;
            case AddAtkByNumOffsetXCardEquipCfg cfg:
                // Wildcards have number 0 and their own slot. They count as they stand, with no
                // starting count taken off and no expected gain.
                mNumPlus[Ammo.Wild] += (float)NumCnt(Ammo.Wild) / cfg.PreCardCnt;
                break;
            case AddAtkByNumOffsetImpressionCardEquipCfg cfg:
                mChipPlus += Growth(ChipCnt(), Origin.OriginImpressionCardCnt) / cfg.PreCardCnt;
                break;
            case AddAtkByNumOffsetFaceCardEquipCfg cfg:
                mFaceTimes += Growth(mKit.Count(card => card.Face != EFaceType.None), Origin.OriginFaceCardCnt) / cfg.PreCardCnt;
                break;
        }
    }

    /// <summary>
    /// Bonuses that depend on a card's place in the volley or on its companions. They are kept as
    /// raw sums, and Appraiser weighs them by the usual volley or by how likely the condition is.
    /// </summary>
    private void ReadForVolleys(EquipCfg record)
    {
        switch (record)
        {
            case AddAtkWhenFirstAnswerCardEquipCfg cfg:
                FirstPlus += cfg.AddAtkCnt;
                break;
            case AddAtkWhenLastAnswerCardEquipCfg cfg:
                LastPlus += cfg.AddAtkCnt;
                break;
            case AddMultiplyAtkLastOneByCardNumEquipCfg:
                LastNumTimes++;
                break;
            case AddMultiplyAtkBySharpCardListCntEquipCfg cfg:
                // The volley size is the index, so a configured size must lie within the array.
                SizeTimes[cfg.CardCnt] += cfg.AddMultip;
                break;
            case AddMultiplyAtkByBulletTypeCntEquipCfg cfg:
                MateTimes[(int)cfg.BulletType]++;
                break;
            // This arm must come before the next, which takes the same record with any other
            // class.
            case AddMultiplyAtkByCardListNumEquipCfg { NotCardNumBigSmall: ECardNumBigSmall.Big } cfg:
                NoBigTimes += cfg.AddMultip;
                break;
            case AddMultiplyAtkByCardListNumEquipCfg cfg:
                NoSmallTimes += cfg.AddMultip;
                break;
        }
    }

    /// <summary>
    /// Charge and PerRefresh are pairs of plus and times, so each case rebuilds the pair and
    /// carries the other half over. Appraiser spreads Charge over the cards played, but gives
    /// PerRefresh to each card, scaled for refreshes that come early enough.
    /// </summary>
    private void ReadForRefreshes(Equip equip)
    {
        switch (equip)
        {
            case AddAtkWhenRefreshCardOptionEquip { Cfg: var cfg }:
                Charge = (Charge.Plus + cfg.AtkCnt, Charge.Times);
                break;
            case AddMultiplyAtkWhenRefreshCardOptionEquip { Cfg: var cfg }:
                Charge = (Charge.Plus, Charge.Times + cfg.AddMultip);
                break;
            case AddAtkByRefreshCardOptionCntEquip:
                PerRefresh = (PerRefresh.Plus + 1, PerRefresh.Times);
                break;
            case AddMultiplyAtkByRefreshCardBulletTypeEquip:
                PerRefresh = (PerRefresh.Plus, PerRefresh.Times + 1);
                break;
            case AddMultiplyAtkInvalidByRefreshEquip { Cfg: var cfg }:
                UnrefreshedTimes += cfg.AddMultip;
                break;
            case GainGoldWhenRefreshCardEquip { Cfg: var cfg }:
                // One gold every 4 refreshes counts as 0.25 each; 1f keeps the division from
                // rounding to 0.
                GoldPerRefresh += 1f / cfg.RefreshCnt;
                break;
            // Pays only beside an equip that strikes before a loss. The value is set, not summed,
            // so the last such equip read decides it.
            case AddCntByRefreshToHurtMonsterBeforeLoseEquip { Cfg: var cfg }
                when mKit.Equips.OfType<HurtMonsterBeforeLoseEquip>().Any():
                StrikePerRefresh = cfg.PreAddHurtCnt;
                break;
        }
    }

    /// <summary>
    /// Both ends of the range are included, so the array must reach MaxValue.
    /// </summary>
    private void AddToNums(Func<int, bool> match, float plus)
    {
        for (var num = CardOptionManager.MinValue; num <= CardOptionManager.MaxValue; num++)
        {
            mNumPlus[num] += match(num) ? plus : 0;
        }
    }

    /// <summary>
    /// Every class other than Big is treated as small.
    /// </summary>
    private Func<int, bool> ClassOf(ECardNumBigSmall type) => type == ECardNumBigSmall.Big ? IsBig : IsSmall;

    /// <summary>
    /// A count below the start is taken as 0, not as a loss: 8 cards against 10 leave just the
    /// expected gain. The float result lets callers divide by whole numbers and keep the fraction.
    /// </summary>
    private float Growth(int cnt, int originCnt) => Math.Max(cnt - originCnt, 0) + Gathered;

    private int NumCnt(int num) => mKit.Count(card => card.Num == num);

    private int ChipCnt() => mKit.Count(card => card.Chip != EImpressionType.None);

    private int Stat(EStat stat) => mEngine.StatMgr.GetStat(stat).Point;
}
