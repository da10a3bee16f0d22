/*
 * Plays the challenge whose bag and difficulty are currently selected in the host, which also
 * receives the result. The selection is read again at each question, not stored here. For a
 * round's boss, some stage conditions follow from the round index, and the rest are drawn from
 * those that cover the round and matter to the bag. The draw uses the inherited generator, which
 * the shop's roll shares, and the saved decay state, so the order of calls shapes later results.
 */
using Newtonsoft.Json;

namespace Sumfire.Game.Engine;

/// <summary>The challenge mode: a chosen bag at a chosen difficulty, against bosses with drawn stage conditions.</summary>
public sealed class ChallengePlayPattern(int seed) : PlayPatternBase(seed)
{
    /// <summary>
    /// GetForcedConditions imposes these three ids by zero-based round: this one in round 1, the
    /// next in rounds 2 and 3, the last from round 4 on.
    /// </summary>
    public const int ConditionId_1dot5_HP = 30021;
    public const int ConditionId_2_HP = 30003;
    public const int ConditionId_3_HP = 30011;

    public ChallengePlayPattern()
        : this(seed: 0)
    {
    }

    /// <summary>Remembers the conditions drawn with weight 0, so that none comes twice while others are left; a restart keeps them.</summary>
    [JsonRequired]
    public WeightDecayManager mWeightDecayMgr { get; set; } = new(1);

    public override EPlayPattern Pattern() => EPlayPattern.Challenge;

    public override int CardBagCfgId(GameEngine engine) => engine.Host.CurCardBagGroupId;

    public override int CostEnergyCnt(GameEngine engine) => 1;

    public override string GetTitle(GameEngine engine) => DefString.TiaoZhanMoShi;

    public override string GetPatternTitle(GameEngine engine)
    {
        var bag = GetBag(engine);
        return string.Format(DefString.Pattern_Challenge_Title, bag.HardName, string.Format(DefString.CardBag_Name, bag.Name));
    }

    /// <summary>
    /// Of copies only the bag's own rules, so endless play is switched on here, while the round and
    /// turn counts keep the record's defaults.
    /// </summary>
    public override PlayPatternInitGameParam GetInitGameParam(GameEngine engine) =>
        PlayPatternInitGameParam.Of(GetBag(engine)) with { IsSupportEndless = true };

    /// <summary>
    /// Stricter than the base: having no open level is not enough, the run's last round must also
    /// have been reached.
    /// </summary>
    public override bool IsAllLevelPassed(GameEngine engine) => IsLastRoundPassed(engine);

    public override void Passed(GameEngine engine)
    {
        engine.Host.PassedCurChallenge();
        engine.Host.UnlockAchievedEquips();
        engine.Host.RecordChallengeResult(TurnsReached(engine.LevelMgr), isWin: true, engine.LevelMgr.IsEndLess);
    }

    public override void Lose(GameEngine engine)
    {
        // The open level's id is recorded; only when no level is open does the result fall back to
        // a count of whole rounds.
        var turnCnt = engine.LevelMgr.GetCurLevel()?.Id ?? TurnsReached(engine.LevelMgr);
        engine.Host.RecordChallengeResult(turnCnt, isWin: false, engine.LevelMgr.IsEndLess);
    }

    public override IReadOnlyList<int> GetLevelConditionList(GameEngine engine, int roundIdx)
    {
        var forced = GetForcedConditions(roundIdx);
        var candidates = DynamicFiltering(GetCandidates(roundIdx), engine.CardOptionMgr);
        // Forced conditions come first and count towards the total: round 1 has 2, so 1 is drawn,
        // round 3 has 3, so 2 are drawn, and round 7 has 4, so 3 are drawn. Each call advances the
        // generator and the decay state, so a second call for the same round may answer
        // differently.
        return [.. forced, .. mWeightDecayMgr.Draw(candidates, GetConditionCnt(roundIdx) - forced.Length, SrlzRandom)];
    }

    private static CardBagCfg GetBag(GameEngine engine)
    {
        var (groupId, hardId) = (engine.Host.CurCardBagGroupId, engine.Host.CurHardId);
        // A selection without a record stops the caller with an exception, instead of starting a
        // run with default rules.
        return CfgManager.Instance.GetCardBagCfg(groupId, hardId)
            ?? throw new InvalidOperationException($"Card bag {groupId} has no difficulty {hardId}.");
    }

    /// <summary>
    /// The group index starts at 0, so index 2 yields three full rounds of turns, whichever turn of
    /// the third was reached.
    /// </summary>
    private static int TurnsReached(LevelManager levels) => (levels.GetCurGroupIdx() + 1) * LevelManager.PRE_GROUP_TURN_CNT;

    private static int[] GetForcedConditions(int roundIdx) => roundIdx switch
    {
        0 => [],
        1 => [ConditionId_1dot5_HP],
        2 or 3 => [ConditionId_2_HP],
        _ => [ConditionId_3_HP],
    };

    private static int GetConditionCnt(int roundIdx) => roundIdx switch
    {
        0 => 1,
        <= 2 => 2,
        <= 6 => 3,
        _ => 4,
    };

    /// <summary>
    /// Sorting by id keeps a seeded draw independent of the order in which the configuration lists
    /// its records.
    /// </summary>
    private static IEnumerable<CarbonConditionCfg> GetCandidates(int roundIdx) => CfgManager.Instance._CarbonConditionData.CfgList
        .Where(cfg => cfg.CarbonConditionType != ECarbonConditionType.StrengthsMonster && cfg.CoversRound(roundIdx))
        .OrderBy(cfg => cfg.Id);

    /// <summary>A condition is left out when it would touch no card of the bag, or the bag's only bullet type.</summary>
    private static IEnumerable<CarbonConditionCfg> DynamicFiltering(
        IEnumerable<CarbonConditionCfg> candidates, CardOptionManager bag) => candidates.Where(condition => condition switch
        {
            WeakenCardByImpressionTypeCarbonConditionCfg cfg =>
                cfg.WeakenTypeList.Any(type => bag.GetImpressionCardCntByType(type) > 0),
            WeakenCardByFaceTypeCarbonConditionCfg cfg => cfg.WeakenTypeList.Any(type => bag.GetFaceCardCntByType(type) > 0),
            WeakenCardByBulletTypeCarbonConditionCfg cfg => !bag.GetCantWeakenessBulletTypeList().Contains(cfg.BulletType),
            _ => true,
        });
}
