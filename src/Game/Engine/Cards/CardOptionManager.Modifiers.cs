/*
 * Changes cards in bulk, in the draw pool and among the drawn ones alike. The weakening methods
 * differ only in the test that picks the cards; Weaken then gives each match a bonus entry marked
 * as coming from the difficulty. The chip methods go through ForEachChip, which changes counts
 * directly on the chips. Cards made afterwards are not covered by an earlier call.
 */
namespace Sumfire.Game.Engine;

// Changes to every card of the bag at once.
public sealed partial class CardOptionManager
{
    public void CleanAllCards(GameEngine engine, EAtkEffectRange range)
    {
        // AllCards reads the live pools, so nothing that Clean sets off may add or remove cards
        // during this loop.
        foreach (var card in AllCards)
        {
            card.Clean(engine, range);
        }
    }

    public void WeakenAtkByBulletType(GameEngine engine, EBulletType type, bool isWeakness, EAtkEffectRange range) =>
        Weaken(engine, card => card.Bullet.Type == type, isWeakness, range);

    /// <summary>
    /// Small and big are judged at the time of the call, statuses included; a status that changes
    /// later does not reselect the cards.
    /// </summary>
    public void WeakenAtkByNum(GameEngine engine, ECardNumBigSmall eType, bool isWeakness, EAtkEffectRange range) =>
        Weaken(engine, card => IsECardNumBigSmall(card, eType), isWeakness, range);

    /// <summary>
    /// The null check keeps bare cards out even if the list contains None, which is what they
    /// report. The list is searched again for each card with a chip, so pass a collection that can
    /// be read repeatedly.
    /// </summary>
    public void WeakenAtkByImpressionTypeList(GameEngine engine, IEnumerable<EImpressionType> types, EAtkEffectRange range) =>
        Weaken(engine, card => card.Impression is not null && types.Contains(card.GetImpressionType()), isWeakness: true, range);

    public void WeakenAtkByFaceTypeList(GameEngine engine, IEnumerable<EFaceType> types, EAtkEffectRange range) =>
        Weaken(engine, card => card.Face is not null && types.Contains(card.GetFaceType()), isWeakness: true, range);

    /// <summary>
    /// The count never drops below 1: an offset of -5 on a count of 3 gives 1.
    /// </summary>
    public void AddRecycleImpressionAddRecycleCnt(int offset) =>
        ForEachChip<EliminatAnswerCardRecycleImpression>(chip => chip.MaxRecycleCnt = Math.Max(1, chip.MaxRecycleCnt + offset));

    public void AddTransferAtkImpressionTransferCnt(int offset) =>
        ForEachChip<TransferAtkWhenBeAddAtkImpression>(chip => chip.MaxTransferCnt = Math.Max(1, chip.MaxTransferCnt + offset));

    public void AddAddGoldImpressionAddGoldCnt(int offset) =>
        ForEachChip<RefreshCardOptionAddGoldImpression>(chip => chip.AddGoldCnt = Math.Max(1, chip.AddGoldCnt + offset));

    public void AddToOtherCardAddAtkImpressionAddAtkCnt(int offset) =>
        ForEachChip<ToOtherCardInAnsSlotAddAtkImpression>(chip => chip.AddAtkCnt = Math.Max(1, chip.AddAtkCnt + offset));

    private void Weaken(GameEngine engine, Func<Card, bool> match, bool isWeakness, EAtkEffectRange range)
    {
        var rate = CarbonConditionManager.GetWeakenAtkPlusRate(engine.Host.CurHardId);
        foreach (var card in AllCards.Where(match))
        {
            // Each card gets its own entry. With the range Once, the entry is cleared when the
            // card is recycled, as LevelDifficult is among the sources spent then.
            card.Bullet.AddAtk(new AtkWithSource
            {
                IsPlusWeakness = isWeakness,
                PlusWeakness = rate,
                Source = EAtkSource.LevelDifficult,
                EffectRange = range,
            });
        }
    }

    private void ForEachChip<TChip>(Action<TChip> change)
    {
        // OfType drops cards without a chip as well as chips of other types.
        foreach (var chip in AllCards.Select(card => card.Impression).OfType<TChip>())
        {
            change(chip);
        }
    }
}
