/*
 * Turns the cards of a completed slot into hits on the monster map. CheckEliminatAnswerCards
 * passes a complete slot to EliminatAnswerCards, HurtMonster sends its cards one by one through
 * Shoot, and DealDamage spreads each shot over the grids it reaches. The model changes at once,
 * while queued commands carry the results to the screens. The slot is reset only after its last
 * card has shot. EquipHurtMonster bypasses the card steps, because its caller brings the grids and
 * the hurt ready made.
 */
namespace Sumfire.Game.Engine;

// The shots of a completed slot, and the direct hits of equipment cards.
public partial class GameEngine
{
    /// <summary>Fires a slot if its sum is reached, and then looks whether the fight can go on.</summary>
    public bool CheckEliminatAnswerCards(int ansIdx)
    {
        // Kept in a variable because firing ends by resetting the slot, which can then no longer
        // answer for the return value.
        var isComplete = CardAnswerMgr.Dic[ansIdx].IsEliminat();
        if (isComplete)
        {
            EliminatAnswerCards(ansIdx);
        }

        CheckLose();
        return isComplete;
    }

    public void EliminatAnswerCards(int ansIdx)
    {
        var slot = CardAnswerMgr.Dic[ansIdx];
        // Both checks come before HurtMonster, which reorders the list it is given and may remove
        // cards from the model.
        AchieveCheck_OnceShoot_333(slot.CardList);
        AchieveCheck_OnceShoot_Max_Atk(slot.CardList);
        HurtMonster(slot.CardList, ansIdx);
        slot.Reset();
    }

    /// <summary>Fires cards at a column, the one placed last first.</summary>
    public void HurtMonster(List<Card> cardList, int columnIdx)
    {
        cardList.Reverse();
        Stack<string>? removed = null;
        var cardIdx = cardList.Count;
        // The loop runs over a copy, so a shot's effects can change cardList without breaking it.
        // Cards placed as A, B, C shoot as C, B, A with cardIdx 2, 1, 0, so the card placed first
        // is marked IsEndCard.
        foreach (var card in cardList.ToList())
        {
            if (Shoot(card, columnIdx, --cardIdx).BulletCardDes == EBulletCardDes.Remove)
            {
                (removed ??= new Stack<string>()).Push(card.Guid);
            }
        }

        // Removal waits until the whole slot has shot. The stack returns the guids in reverse
        // shooting order, which is the order of placing; a null stack ends the loop at once.
        while (removed?.TryPop(out var guid) == true)
        {
            RemoveCard_Model(guid);
        }

        ContinuousShootingGm.Run(this, new EquipContext { Timing = ETiming.FinishShoot });
        Enqueue(new HurtMonsterFinishCommand(columnIdx));
        CheckPassed();
    }

    public void EquipHurtMonster(string equipGuid, IEnumerable<HurtMonsterCellContext> hurtList)
    {
        var cells = new List<MonsterUpdateHpCell>();
        // The filter is lazy, so a grid is checked for a monster right before its own hit, not for
        // the whole list up front.
        foreach (var (grid, hurt, bulletType) in hurtList.Where(hit => hit.Grid.Monster != null))
        {
            cells.Add(new MonsterUpdateHpCell(equipGuid, bulletType, grid, hurt, MapMgr.AtkMonster(grid, hurt)));
        }

        Enqueue(new MonsterUpdateHpGameCommand(cells));
        CheckPassed();
    }

    public void AchieveCheck_OnceShoot_333(IReadOnlyList<Card> list)
    {
        // Matches exactly three cards: neither 3, 3 nor 3, 3, 3, 3 counts.
        if (list is [{ Num: 3 }, { Num: 3 }, { Num: 3 }])
        {
            Host.CheckIsReachedValue(EDetailAchieveType.Carbon_OnceShoot_3_3_3, 1);
        }
    }

    public void AchieveCheck_OnceShoot_Max_Atk(IReadOnlyList<Card> list)
    {
        foreach (var card in list)
        {
            // Cards are reported one at a time, so attacks of 4, 9 and 6 are never summed to 19.
            Host.CheckIsReachedValue(EDetailAchieveType.Carbon_OnceShoot_Max_Atk, card.Bullet.Atk);
        }
    }

    private HurtContext Shoot(Card card, int columnIdx, int cardIdx)
    {
        // Read first: whatever the shot itself sets off no longer changes its damage.
        var bullet = card.Bullet;
        var atk = bullet.Atk;
        Host.CarbonStatMgUpdatePoint(EStat.MaxHurt, atk);
        // Needs both parts: a multiplier of 2 with a bonus of 5 is shown, either one alone is not.
        if (bullet.GetAtkMultiply() != 1 && bullet.GetAtkPlus() != 0)
        {
            Enqueue(new CardShowFinalAtkCommand(card.Guid, bullet.GetAtkPlus(), bullet.GetAtkMultiply(), atk));
        }

        // The context starts with the slot's own column, and the column left in it afterwards is
        // the one that gets hit.
        var face = RunFace(new FaceContext { Card = card, Timing = ETiming.EliminatAnswerCard, ColumnIdx = columnIdx });
        var chip = RunChip(new ImpressionContext { Card = card, Timing = ETiming.EliminatAnswerCard });
        var reach = RunEquipsAndProtocols(new EquipContext { Card = card, Timing = ETiming.CalculateHurt });
        // Removal outranks recycling when the face and the impression each ask for their own.
        var shot = new HurtContext
        {
            Card = card,
            SrcColumnIdx = columnIdx,
            DesColumnIdx = face.ColumnIdx,
            CardIdx = cardIdx,
            IsEndCard = cardIdx == 0,
            IsFire = face.IsFire,
            BulletCardDes = face.IsRemove ? EBulletCardDes.Remove
                : chip.IsRecycle ? EBulletCardDes.Recycle
                : EBulletCardDes.Tarsh,
        };
        // A card that does not fire still aims, with a hurt of 0. The command must come after this
        // call, which fills the HurtCellList it carries.
        DealDamage(shot, face.IsFire ? atk : 0, reach);
        Enqueue(new HurtMonsterCommand(shot));

        RunFace(new FaceContext { Card = card, Timing = ETiming.AfterShoot });
        RunChip(new ImpressionContext { Card = card, Timing = ETiming.AfterShoot, IsRemove = face.IsRemove });
        return shot;
    }

    private void DealDamage(HurtContext shot, int hurt, EquipContext reach)
    {
        var type = shot.Card.Bullet.Type;
        var grids = MapMgr.GetAtkMonsterGridList(type, shot.DesColumnIdx, reach);
        // Without the matching flag in reach, straight and parabola shots use the last arm, where
        // each grid takes the full hurt.
        var hits = type switch
        {
            EBulletType.StraightLine when reach.IsBulletTypeStraightLineHurtRange => Pierce(grids, hurt),
            EBulletType.Parabola when reach.IsBulletTypeParabolaHurtRange => Splash(grids, hurt),
            _ => grids.Select(grid => (Grid: grid, Hurt: hurt)),
        };
        // ToList settles all hits before the first is dealt. Pierce reads HpOf again after each
        // yield, so dealing hits while it runs could make it subtract HP that is already lowered.
        foreach (var hit in hits.ToList())
        {
            shot.HurtCellList.Add(new HurtCell(hit.Grid, hit.Hurt, MapMgr.AtkMonster(hit.Grid, hit.Hurt)));
            Host.CarbonStatMgrAddPoint(HurtStatOf(type), hit.Hurt);
        }
    }

    /// <summary>Each monster takes what kills it, and the next one the rest.</summary>
    private static IEnumerable<(Grid Grid, int Hurt)> Pierce(List<Grid> column, int hurt)
    {
        foreach (var grid in column)
        {
            // A hurt of 10 against 4, 3 and 8 HP gives hits of 4, 3 and 3. An exact kill leaves 0
            // and stops, and what remains after the last grid is lost.
            yield return (grid, Math.Min(hurt, HpOf(grid)));
            hurt -= HpOf(grid);
            if (hurt <= 0)
            {
                yield break;
            }
        }
    }

    /// <summary>The aimed monster takes what kills it, and every neighbour the whole rest.</summary>
    private static IEnumerable<(Grid Grid, int Hurt)> Splash(List<Grid> aimedAndNeighbours, int hurt)
    {
        if (aimedAndNeighbours is not [var aimed, .. var neighbours])
        {
            return [];
        }

        // The list must start with the aimed grid. A hurt of 10 against 4 HP gives it 4 and each
        // neighbour 6, undivided; at 4 or less the neighbours get no hit.
        var surplus = hurt - HpOf(aimed);
        return surplus > 0 ? [(aimed, HpOf(aimed)), .. neighbours.Select(grid => (grid, surplus))] : [(aimed, hurt)];
    }

    private static EStat HurtStatOf(EBulletType type) => type switch
    {
        EBulletType.StraightLine => EStat.StraightLineCardHurtCnt,
        EBulletType.Parabola => EStat.ParabolaCardHurtCnt,
        _ => EStat.LaserCardHurtCnt,
    };
}
