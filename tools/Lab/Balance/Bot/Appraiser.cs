namespace Sumfire.Lab;

/// <summary>Guesses a kit's worth for the fights to come, on a log scale: 0.1 is about a tenth more damage.</summary>
public sealed class Appraiser(GameEngine engine)
{
    public const int LastLevel = GameDefine.ChallengePlayPattern_MaxRoundCnt * LevelManager.PRE_GROUP_TURN_CNT;

    /// <summary>What one gold buys on an ordinary day.</summary>
    public const float GoldWorth = 0.018f;

    private const float UndrawnShare = 0.5f;
    private const float MeanNum = 4.5f;
    private const float MonstersPerColumn = 2.1f;
    private const float MonstersAlive = 5;
    private const float OverflowReach = 4;
    private const float EvenHpGain = 1.2f;
    private const float GainPerHandCard = 0.09f;
    private const float GainPerWildShare = 0.9f;
    private const float MinHpShare = 0.1f;
    private const float StrayShotShare = 0.75f;
    private const float UsualRefreshCnt = 1.5f;
    private const float EagerRefreshShare = 0.15f;
    private const float EarlyRefreshShare = 0.7f;

    /// <summary>The attack that cards are expected to gain with each fight, which makes an early multiplier pay.</summary>
    private const float AtkPerFight = 0.4f;

    /// <summary>By size, the share of the cards that fire in such volleys for a player who aims at them.</summary>
    private static readonly float[] SizeShares = [0, 0, 0.5f, 0.55f, 0.3f];

    private readonly int mLevel = engine.CurLevel.Id;

    /// <summary>The fights that will still pay out before the last one.</summary>
    public int PaydayCnt => Math.Max(LastLevel - mLevel, 0);

    public float Worth(Kit kit)
    {
        var ahead = PaydayCnt / 2f;
        var bonuses = new Bonuses(kit, engine, new Outlook(ahead, UndrawnShare, IsInFight: false));
        var goldChipShare = (float)kit.Count(card => card.Chip == EImpressionType.Gold) / kit.Bag.Length;
        var goldPerRefresh = bonuses.GoldPerRefresh + bonuses.ChipGold * goldChipShare * CardOptionManager.OPTION_DEFAULT_CNT;
        var income = bonuses.Income + 2 * UsualRefreshCnt * goldPerRefresh;
        return MathF.Log(Damage(kit, bonuses, BossHp(mLevel + (int)ahead), ahead)) + income * PaydayCnt * GoldWorth;
    }

    /// <summary>The damage of the whole bag over the hit points of this round's boss.</summary>
    public float Margin(Kit kit) =>
        Damage(kit, new Bonuses(kit, engine, new Outlook(0, UndrawnShare, IsInFight: false)), BossHp(mLevel), 0) / BossHp(mLevel);

    private float BossHp(int level)
    {
        var round = (level - 1) / LevelManager.PRE_GROUP_TURN_CNT;
        var factor = CfgManager.Instance.GetCardBagCfg(engine.CardBagCfgId, 0)?.MonsterHpHardFactor ?? 1;
        var toughness = Math.Min(1 + round / 2f, 2);
        return toughness * LevelManager.LevelMonsterTotalHp((round + 1) * LevelManager.PRE_GROUP_TURN_CNT, factor);
    }

    private static float Damage(Kit kit, Bonuses bonuses, float bossHp, float ahead)
    {
        var monsterHp = bossHp / LevelManager.MonsterCntList[^1];
        var usual = Damage(kit, bonuses, monsterHp, ahead, UsualRefreshCnt);
        var isRefreshRewarded = bonuses.Charge != default || bonuses.PerRefresh != default || bonuses.StrikePerRefresh > 0;
        var eager = isRefreshRewarded ? Damage(kit, bonuses, monsterHp, ahead, EagerRefreshShare * kit.Bag.Length) : 0;
        return Math.Max(usual, eager) / Math.Max(1 - bonuses.OpeningShare, MinHpShare);
    }

    private static float Damage(Kit kit, Bonuses bonuses, float monsterHp, float ahead, float refreshCnt)
    {
        var mix = new Mix(kit.Bag, bonuses);
        var playedCnt = Math.Max(kit.Bag.Length - refreshCnt * CardOptionManager.OPTION_DEFAULT_CNT, 1);
        var (plus, times) = SharedGain(kit, bonuses, mix, playedCnt, refreshCnt);
        var total = 0f;
        foreach (var card in kit.Bag)
        {
            var type = (int)card.Type;
            var mates = 1 + (Lane.UsualVolley - 1) * MathF.Sqrt(mix.TypeShares[type]);
            var shot = bonuses.Placed(card).Gaining(plus + AtkPerFight * ahead, times + bonuses.MateTimes[type] * mates);
            var atk = (shot.Plus + Lent(card, shot, bonuses)) * shot.Times;
            var damage = Useful(atk, card.Type, bonuses, monsterHp) + bonuses.Blast[type] * MonstersAlive;
            total += damage * Shots(card, bonuses, ahead);
        }

        var ease = 1 + GainPerHandCard * bonuses.ExtraHand + GainPerWildShare * mix.WildShare;
        return total / kit.Bag.Length * (playedCnt + bonuses.ExtraCards) * ease
            + bonuses.LastStrike + bonuses.StrikePerRefresh * refreshCnt;
    }

    /// <summary>What falls to the average card of the bonuses that depend on its volley, on the streak or on refreshes.</summary>
    private static (float Plus, float Times) SharedGain(Kit kit, Bonuses bonuses, Mix mix, float playedCnt, float refreshCnt)
    {
        var streak = playedCnt / Lane.UsualVolley / (refreshCnt + 1) / 2;
        var streakPlus = streak * kit.StreakAtk * Math.Min(kit.StreakCards, Lane.UsualVolley);
        var plus = (bonuses.FirstPlus + bonuses.LastPlus + streakPlus) / Lane.UsualVolley
            + bonuses.Charge.Plus * refreshCnt / playedCnt + bonuses.PerRefresh.Plus * refreshCnt * EarlyRefreshShare;
        var times = bonuses.LastNumTimes * MeanNum / Lane.UsualVolley
            + bonuses.NoBigTimes * MathF.Pow(1 - mix.BigShare, Lane.UsualVolley - 1)
            + bonuses.NoSmallTimes * MathF.Pow(1 - mix.SmallShare, Lane.UsualVolley - 1)
            + bonuses.Charge.Times * refreshCnt / playedCnt + bonuses.PerRefresh.Times * refreshCnt * EarlyRefreshShare
            + bonuses.UnrefreshedTimes * UsualRefreshCnt / (refreshCnt + UsualRefreshCnt);
        for (var size = 0; size < SizeShares.Length; size++)
        {
            times += bonuses.SizeTimes[size] * SizeShares[size];
        }

        return (plus, times);
    }

    /// <summary>The attack that a card's chip gives to others.</summary>
    private static float Lent(Ammo card, Ammo shot, Bonuses bonuses) => card.Chip switch
    {
        EImpressionType.ToAtk => bonuses.ChipLoan * Lane.UsualVolley,
        EImpressionType.TransferAtkWhenBeAddAtk => (shot.Plus - card.Plus) * bonuses.ChipTransfers,
        _ => 0,
    };

    /// <summary>The damage of a shot that is not lost to overkill.</summary>
    private static float Useful(float atk, EBulletType type, Bonuses bonuses, float monsterHp)
    {
        var room = monsterHp * (bonuses.Overflows[(int)type] ? OverflowReach : 1);
        var reach = type == EBulletType.Laser ? MonstersPerColumn * (bonuses.IsHpEven ? EvenHpGain : 1) : 1;
        return reach * atk * room / (room + atk);
    }

    /// <summary>How often a card is expected to hit in one fight.</summary>
    private static float Shots(Ammo card, Bonuses bonuses, float ahead) =>
        (card.Chip == EImpressionType.Recycle ? 1 + bonuses.ChipReturns * StrayShotShare : 1) * card.Face switch
        {
            EFaceType.RandomColumn => StrayShotShare,
            EFaceType.Misfire => 1 - bonuses.MisfireRate,
            EFaceType.Remove => MathF.Pow(1 - bonuses.RemoveRate / 2, ahead),
            _ => 1,
        };

    /// <summary>The make-up of a bag.</summary>
    private sealed class Mix
    {
        public Mix(Ammo[] bag, Bonuses bonuses)
        {
            var share = 1f / bag.Length;
            foreach (var card in bag)
            {
                TypeShares[(int)card.Type] += share;
                BigShare += bonuses.IsBig(card.Num) ? share : 0;
                SmallShare += bonuses.IsSmall(card.Num) ? share : 0;
                WildShare += card.Num == Ammo.Wild ? share : 0;
            }

            (BigShare, SmallShare) = (Math.Min(BigShare, 1), Math.Min(SmallShare, 1));
        }

        public float[] TypeShares { get; } = new float[BulletTypes.All.Count];

        public float BigShare { get; }

        public float SmallShare { get; }

        public float WildShare { get; }
    }
}
