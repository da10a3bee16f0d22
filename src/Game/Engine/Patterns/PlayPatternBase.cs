/*
 * Gives each question put to a mode a neutral answer, so that a concrete mode overrides only what
 * differs. Costs and the bag id are 0, tutorials, stage and conditions are absent, and a win or
 * loss leaves no record. The seeded generator is shared by the shop stocking and by derived modes.
 */
using Newtonsoft.Json;

namespace Sumfire.Game.Engine;

/// <summary>What the modes share: their defaults, a seeded generator and the stocking of the shop.</summary>
public partial class PlayPatternBase(int seed) : PlayPattern
{
    public PlayPatternBase()
        : this(seed: 0)
    {
    }

    /// <summary>
    /// Required in the saved run: loading without it fails, rather than continuing with a generator
    /// seeded with 0.
    /// </summary>
    [JsonRequired]
    public SerializableRandom SrlzRandom { get; set; } = new(seed);

    public override EPlayPattern Pattern() => EPlayPattern.None;

    public override int CardBagCfgId(GameEngine engine) => 0;

    public override GuideCfg? GetGuideCfg(GameEngine engine) => null;

    public override GuideCfg? GetShopGuideCfg(GameEngine engine) => null;

    public override int CostEnergyCnt(GameEngine engine) => 0;

    public override void Passed(GameEngine engine)
    {
    }

    public override void Lose(GameEngine engine)
    {
    }

    public override string GetTitle(GameEngine engine) => DefString.Pattern_Gudie;

    public override string GetPatternTitle(GameEngine engine) => DefString.Pattern_Gudie;

    public override CarbonCfg? GetCarbonCfg(GameEngine engine) => null;

    public override PlayPatternInitGameParam GetInitGameParam(GameEngine engine) => new();

    public override IReadOnlyList<int> GetLevelConditionList(GameEngine engine, int roundIdx) => [];

    public override bool IsContinuousShootingGame() => true;

    /// <summary>
    /// Without an open level the run counts as passed, whatever the round; modes with a fixed
    /// length use IsLastRoundPassed.
    /// </summary>
    public override bool IsAllLevelPassed(GameEngine engine) => engine.LevelMgr.GetCurLevel() is null;

    /// <summary>No level is open, and the round that ended was the run's last.</summary>
    protected bool IsLastRoundPassed(GameEngine engine) =>
        engine.LevelMgr.GetCurLevel() is null && engine.LevelMgr.GetCurGroupIdx() >= GetInitGameParam(engine).MaxRoundCnt - 1;
}
