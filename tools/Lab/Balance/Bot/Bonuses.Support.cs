/*
 * Turns the configs of equipment and protocols into plain sums: damage dealt outside the volleys,
 * cards that arrive by themselves, chip effects and gold for each fight. The constructor passes
 * each protocol to Read, which books its income first and its fight effects after that;
 * ReadSupport does the fight effects for equipment. Results pile up in properties that nothing
 * resets, so an instance describes one kit at one moment. The guesses about how a fight goes sit
 * in the constants at the top.
 */
namespace Sumfire.Lab;

// The equipment and protocols that hurt by themselves, supply cards or pay.
public sealed partial class Bonuses
{
    /// <summary>
    /// The share of the bag taken to be played in one fight; gold for leftover cards is reckoned on
    /// the other 0.45.
    /// </summary>
    private const float PlayedShare = 0.55f;
    private const float EmptiedPoolsPerFight = 0.3f;

    /// <summary>The gold for each fight that a convenience, such as a cheaper reroll, is taken to save.</summary>
    private const float Convenience = 1.5f;

    /// <summary>
    /// A buying discount is worth its fraction of this sum, and half of it stands for the gold a
    /// player holds when a top-up comes.
    /// </summary>
    private const float SpentPerShop = 12;

    /// <summary>A card that is sure to bring a chip or a face counts as this many plain ones.</summary>
    private const float SpecialCardWorth = 2.5f;

    /// <summary>
    /// The level that growing effects are reckoned at: with a current id of 10 and Ahead at 3 it is
    /// 13.
    /// </summary>
    private float Level => mEngine.CurLevel.Id + Ahead;

    /// <summary>
    /// A config without a case here adds nothing. Sums stack when two pieces do the same thing,
    /// while flags just stay set.
    /// </summary>
    private void ReadSupport(EquipCfg record)
    {
        switch (record)
        {
            case HurtMonsterEquipCfg cfg:
                // Rows are numbered from 1 and the distribution is in percent, hence the shift and
                // the division.
                var rowShare = LevelManager.RowMonsterHpDistribution[cfg.Row - 1] / 100f;
                // The row's loss is capped at all of its hit points before it is weighted: a row
                // with 40 percent of the hit points, HurtPercent 0.3 and RowShare 0.2 gives 0.4 *
                // 0.5 = 0.2.
                OpeningShare += rowShare * Math.Min(cfg.HurtPercent + mKit.RowShare, 1);
                break;
            case HurtMonsterByBulletTypeEquipCfg cfg:
                Blast[(int)cfg.BulletType] += cfg.HurtCnt;
                break;
            case { EquipType: EEquipType.HurtMonsterBeforeLose }:
                // Ahead raises both factors, since Level contains it too: with StrikeFactor 1,
                // Ahead 2 and level id 10 the strike is 3 * (default + 12).
                LastStrike += (mKit.StrikeFactor + Ahead) * (HurtMonsterBeforeLoseEquip.Default_Hurt_Cnt + Level);
                break;
            case { EquipType: EEquipType.ChangeBulletTypeStraightLineHurtRange }:
                Overflows[(int)EBulletType.StraightLine] = true;
                break;
            case { EquipType: EEquipType.ChangeBulletTypeParabolaHurtRange }:
                Overflows[(int)EBulletType.Parabola] = true;
                break;
            case { EquipType: EEquipType.MonsterEqualHp }:
                IsHpEven = true;
                break;
            case GainCardOptionCntEquipCfg cfg:
                ExtraHand += cfg.OffSet;
                break;
            case GainCardRandomWhenBeforePlayEquipCfg cfg:
                // One card for each unit of Ahead: at 4, a sure chip or face counts as 4 * 2.5 =
                // 10 plain cards, any other as 4.
                ExtraCards += Ahead * (cfg.IsMustWithFace || cfg.IsMustWithImpression ? SpecialCardWorth : 1);
                break;
            case { EquipType: EEquipType.GainCardIfRefreshCardOption }:
                ExtraCards += Ahead;
                break;
            case RecycleImpressionAddRecycleCntEquipCfg cfg:
                // The chip totals start at the chip's own count, so this case and the next two add
                // just the surplus.
                ChipReturns += cfg.AddRecycleCnt;
                break;
            case AddGoldImpressionAddGoldCntEquipCfg cfg:
                ChipGold += cfg.AddGoldCnt;
                break;
            case ToOtherCardAddAtkImpressionAddAtkCntEquipCfg cfg:
                ChipLoan += cfg.AddAtkCnt;
                break;
            case TransferAtkImpressionAddTransferCntEquipCfg cfg:
                // The cast keeps the fraction that whole-number division would drop. An addition
                // as large as TRANSFER_CNT lifts the total from 1 to 1.5.
                ChipTransfers += (float)cfg.AddTransferCnt / TransferAtkWhenBeAddAtkImpression.TRANSFER_CNT / 2;
                break;
        }
    }

    /// <summary>
    /// Estimates gold for each fight. The leftover-card case counts the difference between the
    /// changed and the usual rate: if that were 6 cards for a gold and the offset -2, a bag of 40
    /// leaves 18 cards and gains 18 / 4 - 18 / 6 = 1.5.
    /// </summary>
    private float IncomeOf(EquipCfg record) => record switch
    {
        GainGoldEquipCfg cfg => cfg.AddGoldCnt,
        GainGoldByCardNumCntEquipCfg cfg => NumCnt(cfg.Num),
        GainGoldWhenPlayCardByNumEquipCfg cfg => cfg.AddGoldCnt * NumCnt(cfg.Num) * PlayedShare,
        GainGoldWhenCardBagEmptyEquipCfg cfg => cfg.AddGoldCnt * EmptiedPoolsPerFight,
        AddSelfSellPriceEquipCfg cfg => cfg.AddPriceGoldCnt,
        RemainingCardsOffsetEquipCfg cfg =>
            LeftoverGold(CardOptionManager.REMAINING_RATE + cfg.OffSetCnt) - LeftoverGold(CardOptionManager.REMAINING_RATE),
        AddInterestPreAddGoldCntEquipCfg when HasInterest() => Convenience,
        AddMaxInterestEquipCfg cfg => InterestAboveCap(cfg.MaxCnt),
        IndebtedEquipCfg or ChooseFightAddEquipCardEquipCfg or { EquipType: EEquipType.ShopRerollFree } => Convenience,
        _ => 0,
    };

    private void Read(ProtocolCfg record)
    {
        // Income is booked whatever the moment, so the gold that an attack protocol eats counts
        // even in a fight, where its attack is not added again.
        Income += IncomeOf(record);
        switch (record)
        {
            case { ProtocolType: EProtocolType.ChangeBulletTypeStraightLineHurtRange }:
                Overflows[(int)EBulletType.StraightLine] = true;
                break;
            case { ProtocolType: EProtocolType.ChangeBulletTypeParabolaHurtRange }:
                Overflows[(int)EBulletType.Parabola] = true;
                break;
            case { ProtocolType: EProtocolType.MonsterEqualHp }:
                IsHpEven = true;
                break;
            case GainCardOptionCntProtocolCfg cfg:
                ExtraHand += cfg.Offset;
                break;
            case AccumulatePlayCardToAddCardProtocolCfg cfg:
                // Takes every use of the protocol to be reached in each of the fights ahead.
                ExtraCards += Ahead * cfg.AddCardCnt * cfg.UseCntPerTurn;
                break;
            case MisfireFaceAddRateProtocolCfg cfg:
                // FinalRate is the whole rate, so it replaces the default instead of adding to it.
                MisfireRate = cfg.FinalRate;
                break;
            case RemoveFaceAddRateProtocolCfg cfg:
                RemoveRate = cfg.FinalRate;
                break;

            // In a fight, what these two give is already on the cards.
            case EatGoldAddAtkProtocolCfg cfg when !mOutlook.IsInFight:
                mPlus += cfg.AddAtkCnt;
                break;
            case ActiveAddAtkToCardProtocolCfg cfg when !mOutlook.IsInFight:
                // The attack goes to single cards, so it is averaged over the bag: 2 uses at Level
                // 10 in a bag of 40 give each card 0.5.
                mPlus += cfg.UseCntPerTurn * Level / mKit.Bag.Length;
                break;
        }
    }

    /// <summary>
    /// Costs are negative, and an offset that lowers the reroll price turns into a gain. Help for
    /// the poor counts by half: with LessCnt 5 it pays at 9 gold but not at 10, and a top-up to 10
    /// is worth (10 - 6) / 2 = 2.
    /// </summary>
    private float IncomeOf(ProtocolCfg record) => record switch
    {
        EatGoldAddAtkProtocolCfg cfg => -cfg.EatGoldCnt,
        ActiveSaleCardProtocolCfg cfg => cfg.UseCntPerTurn * cfg.PerCardPrice / 2f,
        GoldLessAddGoldCntProtocolCfg cfg when mEngine.GoldMgr.Gold < 2 * cfg.LessCnt => cfg.AddGoldCnt / 2f,
        GoldLessAddGoldToProtocolCfg cfg => Math.Max(cfg.ToGoldCnt - SpentPerShop / 2, 0) / 2,
        BuyDiscountProtocolCfg cfg => cfg.Discount * SpentPerShop,
        AddMaxInterestProtocolCfg cfg => InterestAboveCap(cfg.MaxCnt),
        ShopRerollEquipCostFromProtocolCfg cfg => -cfg.CostOffset,
        IncreaseWithEquipFaceProbabilityProtocolCfg or ShopCreateItemTypeAdditionalProbabilityProtocolCfg => Convenience,
        _ => 0,
    };

    /// <summary>
    /// The floor of 1 keeps an offset from bringing the divisor to zero or below.
    /// </summary>
    private float LeftoverGold(int cardsPerGold) => mKit.Bag.Length * (1 - PlayedShare) / Math.Max(cardsPerGold, 1);

    private bool HasInterest() => mEngine.PlayPattern.GetInitGameParam(mEngine).IsInterest;

    /// <summary>
    /// The cap is the new limit as a whole, not the rise. If 5 gold earned 1 and the default limit
    /// were 5, then 38 gold under a cap of 10 would earn 7, and the result is 2.
    /// </summary>
    private float InterestAboveCap(int cap)
    {
        var interest = HasInterest() ? Math.Min(mEngine.GoldMgr.Gold / InterestManager.DEFAULT_GOLD_COUNT, cap) : 0;
        // Gold too low to pass the default limit makes a higher one worth 0, not less.
        return Math.Max(interest - InterestManager.DEFAULT_MAX_INTEREST, 0);
    }
}
