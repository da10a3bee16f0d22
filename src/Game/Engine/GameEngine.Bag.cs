/*
 * Changes which cards the run owns and how strong they are, keeping the equipment limit, the
 * screens and the achievements in step. The model changes before its command is queued, and
 * AchieveCheck_DrawPool reports fresh counts once cards have come, changed or gone. Removal has
 * two halves, first the bag and then the table; RemoveCard queues its command between them, while
 * RemoveCard_Model queues none of its own.
 */
namespace Sumfire.Game.Engine;

// Lasting changes to the bag: cards that come, change and go, and the abilities that strengthen them.
public partial class GameEngine
{
    private static readonly (EDetailAchieveType Achieve, EImpressionType Chip)[] ChipAchieves =
    [
        (EDetailAchieveType.Carbon_Impression_AddAtk_InBag_CardCnt, EImpressionType.Atk),
        (EDetailAchieveType.Carbon_Impression_Recycle_InBag_CardCnt, EImpressionType.Recycle),
        (EDetailAchieveType.Carbon_Impression_ToOtherCardInAnsSlotAddAtk_InBag_CardCnt, EImpressionType.ToAtk),
        (EDetailAchieveType.Carbon_Impression_AddGold_InBag_CardCnt, EImpressionType.Gold),
    ];

    private static readonly (EDetailAchieveType Achieve, EBulletType Bullet)[] BulletAchieves =
    [
        (EDetailAchieveType.Carbon_BulletType_StraightLine_CardCnt, EBulletType.StraightLine),
        (EDetailAchieveType.Carbon_BulletType_Parabola_CardCnt, EBulletType.Parabola),
        (EDetailAchieveType.Carbon_BulletType_Laser_CardCnt, EBulletType.Laser),
    ];

    public void AddCardToDrawPool(IReadOnlyList<AddCardCell> list)
    {
        foreach (var cell in list)
        {
            CardOptionMgr.AddCardToDrawPool(this, cell.Card);
        }

        // Runs once after the whole list is in, as the limit is refreshed whenever cards enter or
        // leave the bag.
        RefreshEquipMaxCnt();
        Enqueue(new DrawPoolAddCardGameCommand(list));
        AchieveCheck_DrawPool();
    }

    /// <summary>Announces cards that the caller has already changed.</summary>
    public void ChangeCardToDrawPool(IReadOnlyList<ChangeCardCell> list)
    {
        Enqueue(new DrawPoolChangeCardGameCommand(list));
        AchieveCheck_DrawPool();
    }

    public void RemoveCard(string guid, bool isReorder)
    {
        // Looked up before the removal, since the command has to carry the card; it may be null.
        var card = CardOptionMgr.GetCardByGuid(guid);
        RemoveFromBag(guid);
        // Queued ahead of RemoveFromTable, so that whatever the refill announces is shown after
        // the card has gone.
        Enqueue(new RemoveCardGameCommand(guid, card, isRemovedFromCardBag: true, isReorder));
        RemoveFromTable(guid);
    }

    /// <summary>Removes a card without a command of its own, because its shot already shows it going.</summary>
    public void RemoveCard_Model(string guid)
    {
        RemoveFromBag(guid);
        RemoveFromTable(guid);
    }

    public void UpGradeAbility(int abilityId)
    {
        // The level goes up first, so Run, the trace and the command all see the new one. An id
        // without an ability throws before anything is queued.
        AbilityMgr.UpGradeAbility(abilityId);
        var ability = AbilityMgr.GetAbility(abilityId) ?? throw new ArgumentException($"There is no ability {abilityId}.");
        Log.Trace($"UpGradeAbility id:{abilityId} level:{ability.Level}");
        ability.Run(this);
        Enqueue(new UpGradeAbilityGameCommand(ability));
        AchieveCheck_Ability_Max_Level();
    }

    /// <summary>Gives a card the ability bonus of its bullet type, in place of the one it had.</summary>
    public void FiletAbility(Card card)
    {
        // Clearing the old bonus first keeps repeated calls from stacking: when a bonus of 2 grows
        // to 3, the card ends with 3, not 5. Source and range must match those of the bonus added
        // below, or the old one would stay.
        card.Bullet.CleanAtkBySource(EAtkSource.Ability, EAtkEffectRange.AddOrRemove);
        card.Bullet.AddAtk(new AtkWithSource
        {
            AtkPlusOffset = AbilityMgr.GetBulletAtk(card.Bullet.Type),
            Source = EAtkSource.Ability,
            EffectRange = EAtkEffectRange.AddOrRemove,
        });
    }

    public void AchieveCheck_DrawPool()
    {
        foreach (var (achieve, chip) in ChipAchieves)
        {
            Host.CheckIsReachedValue(achieve, CardOptionMgr.GetImpressionCardCntByType(chip));
        }

        foreach (var (achieve, bullet) in BulletAchieves)
        {
            Host.CheckIsReachedValue(achieve, CardOptionMgr.GetCardCntByBulletType(bullet));
        }
    }

    public void AchieveCheck_Ability_Max_Level()
    {
        foreach (var ability in AbilityMgr.List)
        {
            // Reports the level of each ability, not just of the one that was upgraded.
            Host.CheckIsReachedValue(EDetailAchieveType.Carbon_Ability_Max_Level, ability.Level);
        }
    }

    private void RemoveFromBag(string guid)
    {
        CardOptionMgr.RemoveCardByGuid(guid);
        RefreshEquipMaxCnt();
    }

    /// <summary>
    /// Takes the card out of the answer slots and has its option slot refilled. Both callers run
    /// RemoveFromBag first, and the counts are checked last, when bag and hand have settled.
    /// </summary>
    private void RemoveFromTable(string guid)
    {
        CardAnswerMgr.RemoveCard(guid);
        RefillIfAny(CardOptionMgr.GetOptionCardIdx(guid));
        AchieveCheck_DrawPool();
    }
}
