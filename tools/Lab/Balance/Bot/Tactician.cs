namespace Sumfire.Lab;

/// <summary>Picks one move of a fight. It counts in cards: the best plan leaves the fewest still needed.</summary>
public sealed class Tactician
{
    private const int PlanLength = 2;

    /// <summary>What the unseen next card is expected to waste: a plan ends early when the rest of the hand is worse.</summary>
    private const float UnseenCardWaste = 1.5f;

    /// <summary>A card drawn meanwhile may change the plan, so its better move comes first.</summary>
    private const float LaterMoveWeight = 0.9f;

    private const float JammedCost = 100;
    private const float MaxWait = 12;
    private const float WaitWeight = 2.5f;
    private const float ClearedLaneWeight = 0.1f;
    private const float CardsPerGold = 1;
    private const float WildcardWorth = 0.8f;
    private const float SmallGap = 2.4f;
    private const float NumPerCard = 6;
    private const float OverkillPerMonster = 0.4f;
    private const float MinCardsPerMonster = 0.9f;

    /// <summary>The cards that close a sum also do the killing, but for this share.</summary>
    private const float UnsharedWork = 0.2f;

    private readonly GameEngine mEngine;
    private readonly Kit mKit;
    private readonly Bonuses mBonuses;
    private readonly Odds mOdds;
    private readonly Streak mStreak;
    private readonly (int Idx, Ammo Card)[] mHand;
    private readonly Lane[] mLanes;
    private readonly int mRefreshCnt;
    private readonly bool mIsCharged;
    private readonly float mMeanPlus;
    private readonly float mMeanTimes;
    private readonly float mMeanAtk;
    private readonly float mLaserShare;

    /// <summary>Of the draw pool it reads only what the bag viewer shows: which cards are left, in no order.</summary>
    public Tactician(GameEngine engine, Kit kit, int refreshCnt, bool isCharged)
    {
        (mEngine, mKit, mRefreshCnt, mIsCharged) = (engine, kit, refreshCnt, isCharged);
        var bag = engine.CardOptionMgr;
        mBonuses = new Bonuses(kit, engine, new Outlook(0, (float)bag.DrawPoolCount() / kit.Bag.Length, IsInFight: true));
        mStreak = new Streak(engine.ContinuousShootingGm.Cnt * kit.StreakAtk, kit.StreakCards);
        mLanes = [.. engine.CardAnswerMgr.Dic.Keys.Select(column => Lane.Of(engine, column))];
        mHand = [.. engine.Hand.Select(card => (bag.GetOptionCardIdx(card.Guid), Placed(Ammo.Of(card))))];
        mOdds = new Odds(bag.DrawCardPool.Select(Ammo.NumOf), bag.OptionCnt);

        var shots = Array.ConvertAll(kit.Bag, Placed);
        mMeanPlus = shots.Average(shot => shot.Plus)
            + (mBonuses.FirstPlus + mBonuses.LastPlus + mStreak.Plus) / Lane.UsualVolley;
        mMeanTimes = shots.Average(shot => shot.Times) + (mBonuses.SizeTimes.Max() + mBonuses.MateTimes.Max()) / 2;
        mMeanAtk = Math.Max(mMeanPlus * mMeanTimes, 1);
        mLaserShare = shots.Sum(shot => shot.Type == EBulletType.Laser ? shot.Plus * shot.Times : 0)
            / Math.Max(shots.Sum(shot => shot.Plus * shot.Times), 1);
    }

    /// <summary>None when a refresh is better than every move, or no card fits.</summary>
    public (int HandIdx, int Slot)? Choose(bool canRefresh)
    {
        var (waste, move) = Plan(mLanes, usedCards: 0, depth: 1);
        return canRefresh && RefreshWaste() < waste ? null : move;
    }

    /// <summary>The cards that the lanes still take from the draw pool, waits included.</summary>
    public float CardsNeeded() => mLanes.Sum(Need) - mHand.Length;

    private Ammo Placed(Ammo card) => mBonuses.Placed(card).Gaining(
        mBonuses.PerRefresh.Plus * mRefreshCnt,
        mBonuses.PerRefresh.Times * mRefreshCnt + (mRefreshCnt == 0 ? mBonuses.UnrefreshedTimes : 0));

    /// <summary>The best next move, and how many cards the plan that starts with it spends beyond what it achieves.</summary>
    private (float Waste, (int, int)? Move) Plan(Lane[] lanes, int usedCards, int depth)
    {
        (float Waste, (int, int)? Move) best = (float.MaxValue, null);
        for (var slot = 0; slot < lanes.Length; slot++)
        {
            var lane = lanes[slot];
            var need = Need(lane);
            foreach (var (idx, card) in mHand)
            {
                if (IsUsed(idx, usedCards) || !lane.Accepts(card))
                {
                    continue;
                }

                var used = usedCards | (1 << idx);
                var charged = mIsCharged && depth == 1 ? card.Gaining(mBonuses.Charge.Plus, mBonuses.Charge.Times) : card;
                lanes[slot] = lane.With(charged, mBonuses, mStreak);
                var waste = 1 + Need(lanes[slot]) - need + (card.Num == Ammo.Wild ? WildcardWorth : 0);
                waste += depth < PlanLength ? LaterMoveWeight * Math.Min(Plan(lanes, used, depth + 1).Waste, UnseenCardWaste) : 0;
                lanes[slot] = lane;
                best = waste < best.Waste ? (waste, (idx, slot)) : best;
            }
        }

        return best;
    }

    /// <summary>The cards that a lane still takes: to kill, to close its sum, and to wait for the right one.</summary>
    private float Need(Lane lane)
    {
        var chance = mOdds.Chance(lane.Gap, lane.Room);
        var wait = Math.Min(1 / chance - 1, MaxWait);
        if (lane.IsCleared)
        {
            return ClearedLaneWeight * wait;
        }

        var toKill = CardsToKill(lane.HpAfterVolley(mBonuses, mStreak, isComplete: false));
        var toClose = 1 + (lane.Gap - SmallGap) / NumPerCard;
        var cards = Math.Max(toKill, toClose) + UnsharedWork * Math.Min(toKill, toClose);
        return cards + (chance == 0 ? JammedCost : WaitWeight * wait);
    }

    /// <summary>Lasers wear a column down as fast as its strongest monster.</summary>
    private float CardsToKill(float[] monsters)
    {
        var (sum, max) = (0f, 0f);
        foreach (var hp in monsters)
        {
            var shots = Math.Max(hp / mMeanAtk + OverkillPerMonster, MinCardsPerMonster);
            (sum, max) = (sum + shots, Math.Max(max, shots));
        }

        return sum == 0 ? 0 : 1 / ((1 - mLaserShare) / sum + mLaserShare / max);
    }

    private float RefreshWaste()
    {
        var toPlay = Math.Min(mLanes.Sum(lane => CardsToKill(lane.Hp)), mEngine.CardOptionMgr.DrawPoolCount());
        var lostStreak = mStreak.Plus * Math.Min(mKit.StreakCards, Lane.UsualVolley) / Lane.UsualVolley;
        var lostTimes = mRefreshCnt == 0 ? mBonuses.UnrefreshedTimes : 0;
        var eachCard = Atk(mBonuses.PerRefresh.Plus - lostStreak / 2, mBonuses.PerRefresh.Times - lostTimes);
        var charge = mIsCharged ? 0 : Math.Min(Atk(mBonuses.Charge.Plus, mBonuses.Charge.Times), StrongestMonster());
        var gold = mBonuses.GoldPerRefresh + mBonuses.ChipGold * mHand.Count(held => held.Card.Chip == EImpressionType.Gold);
        var canSpareCards = mEngine.CardOptionMgr.DrawPoolCount() > 2 * (toPlay + mHand.Length);
        var goldGain = (canSpareCards ? 2 * gold : 0) - mEngine.CarbonCtx.RefreshCardOptionCost;
        return mHand.Length - (eachCard * toPlay + charge + mBonuses.StrikePerRefresh) / mMeanAtk - goldGain * CardsPerGold;
    }

    private float Atk(float plus, float times) => (mMeanPlus + plus) * (mMeanTimes + times) - mMeanPlus * mMeanTimes;

    private float StrongestMonster() => mLanes.SelectMany(lane => lane.Hp).DefaultIfEmpty().Max();

    private static bool IsUsed(int idx, int usedCards) => (usedCards & (1 << idx)) != 0;
}
