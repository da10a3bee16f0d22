/*
 * Models one column as a value: the cards waiting in its slot, the gap to the target sum and the
 * hit points of its monsters. Ask Accepts before With, which adds a card and, if that closes the
 * gap, fires the volley and empties the slot. HpAfterVolley also rates a slot that is still open.
 * No method writes into the lane's own arrays, so several plans can branch from one lane.
 */
namespace Sumfire.Lab;

/// <summary>A slot and the monsters of its column, front first, as they stand or as a plan would leave them.</summary>
public sealed record Lane(int Target, int Gap, int MaxCardCnt, Ammo[] Cards, float[] Hp)
{
    /// <summary>How many cards a slot holds when it fires, on average.</summary>
    public const float UsualVolley = 2.7f;

    public int Room => MaxCardCnt - Cards.Length;

    public bool IsCleared => Hp.Length == 0;

    /// <summary>
    /// A grid without a monster becomes 0, which Hit passes over and a volley filters out.
    /// </summary>
    public static Lane Of(GameEngine engine, int column)
    {
        var slot = engine.CardAnswerMgr.Dic[column];
        return new Lane(
            slot.SumNum,
            slot.SumNum - slot.CurSum(),
            slot.CardMaxCnt,
            [.. slot.CardList.Select(Ammo.Of)],
            [.. engine.MapMgr.GetColumnMonsterGrids(column).Select(grid => (float)(grid.Monster?.Hp ?? 0))]);
    }

    public bool IsCompletedBy(Ammo card) => card.Num == Ammo.Wild || card.Num == Gap;

    /// <summary>
    /// A card below the gap needs a second free place for the one that completes the sum: at gap 7
    /// with one place left a 3 is refused, with two it fits.
    /// </summary>
    public bool Accepts(Ammo card) => Room > 0 && (IsCompletedBy(card) || (card.Num < Gap && Room > 1));

    /// <summary>The lane with one more card, which fires it if the card completes it.</summary>
    public Lane With(Ammo card, Bonuses bonuses, Streak streak)
    {
        var isLast = IsCompletedBy(card);
        // Gap stands in for the card's number, so a wild card earns the multiplier of the number
        // it replaces.
        var placed = card.Gaining(
            (Cards.Length == 0 ? bonuses.FirstPlus : 0) + (isLast ? bonuses.LastPlus : 0),
            isLast ? bonuses.LastNumTimes * Gap : 0);
        // The loan goes to the cards already in the slot, not to the lender, and counts in the
        // volley that the lender may set off.
        var loan = card.Chip == EImpressionType.ToAtk ? bonuses.ChipLoan : 0;
        var lane = this with { Gap = Gap - card.Num, Cards = [.. Cards.Select(other => other.Gaining(loan)), placed] };
        // The volley is worked out on lane, which still holds its cards, before the copy is
        // emptied.
        return isLast ? lane with { Gap = Target, Cards = [], Hp = lane.HpAfterVolley(bonuses, streak, isComplete: true) } : lane;
    }

    /// <summary>The monsters that outlive the slot's cards. An open slot counts half of what its shape may earn.</summary>
    public float[] HpAfterVolley(Bonuses bonuses, Streak streak, bool isComplete)
    {
        if (IsCleared || Cards.Length == 0)
        {
            return Hp;
        }

        // Hit writes into its array, so it gets a copy.
        float[] hp = [.. Hp];
        var shapeTimes = isComplete
            ? bonuses.SizeTimes[Cards.Length] + ClassTimes(bonuses)
            : (SizeTimesInReach(bonuses) + ClassTimes(bonuses)) / 2;
        // Shots go from the last card to the first, but the streak counts from the first card
        // placed, so the two orders must not be merged.
        for (var idx = Cards.Length - 1; idx >= 0; idx--)
        {
            var type = Cards[idx].Type;
            // The card counts itself: two of a type at 0.5 each give both 1.
            var mateTimes = bonuses.MateTimes[(int)type] is > 0 and var each ? each * MateCnt(type) : 0;
            var shot = Cards[idx].Gaining(idx < streak.CardCnt ? streak.Plus : 0, shapeTimes + mateTimes);
            // Damage is an average: 10 attack times 2 with a hit chance of 0.5 counts as 10.
            Hit(hp, type, shot.Plus * shot.Times * HitChance(shot.Face, bonuses), bonuses.Overflows[(int)type]);
        }

        return Array.FindAll(hp, left => left > 0);
    }

    private int MateCnt(EBulletType type) => Cards.Count(card => card.Type == type);

    /// <summary>
    /// A volley with neither big nor small cards earns both bonuses.
    /// </summary>
    private float ClassTimes(Bonuses bonuses)
    {
        var (hasBig, hasSmall) = (false, false);
        foreach (var card in Cards)
        {
            hasBig |= bonuses.IsBig(card.Num);
            hasSmall |= bonuses.IsSmall(card.Num);
        }

        return (hasBig ? 0 : bonuses.NoBigTimes) + (hasSmall ? 0 : bonuses.NoSmallTimes);
    }

    private float SizeTimesInReach(Bonuses bonuses)
    {
        var best = 0f;
        for (var more = 1; more <= Room; more++)
        {
            // Bounds the gap that this many more cards can fill: 3 more need at least 5, 4 more at
            // least 7, and none can bring more than MaxValue.
            var isInReach = Gap >= 2 * more - 1 && Gap <= more * CardOptionManager.MaxValue;
            best = Math.Max(best, isInReach ? bonuses.SizeTimes[Cards.Length + more] : 0);
        }

        return best;
    }

    private static float HitChance(EFaceType face, Bonuses bonuses) => face switch
    {
        EFaceType.Misfire => 1 - bonuses.MisfireRate,
        EFaceType.RandomColumn => 1f / Map.COLUMN,
        _ => 1,
    };

    /// <summary>
    /// With 10 attack on hit points 4, 8, a plain shot leaves -6, 8, an overflowing one -6, 2 and a
    /// laser -6, -2. A plain parabola starts at the back and leaves 4, -2. Values below zero are
    /// for the caller to drop.
    /// </summary>
    private static void Hit(float[] hp, EBulletType type, float atk, bool overflows)
    {
        for (var step = 0; step < hp.Length && atk > 0; step++)
        {
            var row = type == EBulletType.Parabola ? hp.Length - 1 - step : step;
            if (hp[row] > 0)
            {
                var surplus = atk - hp[row];
                hp[row] -= atk;
                atk = type == EBulletType.Laser ? atk : overflows ? surplus : 0;
            }
        }
    }
}

/// <summary>The attack that the streak adds to the first cards of the next volley.</summary>
public readonly record struct Streak(float Plus, int CardCnt);
