/*
 * Marks in the context which cards are weakened, at the default FightInit timing; no card is
 * touched here. The bullet type and number conditions each set a pair of class and rate, while the
 * chip and face conditions extend lists. The marks sit in separate fields, so different kinds can
 * hold in one fight.
 */
namespace Sumfire.Game.Effects;

/// <summary>The cards of one bullet type are weakened.</summary>
public sealed class WeakenCardByBulletTypeCarbonCondition : CarbonCondition<WeakenCardByBulletTypeCarbonConditionCfg>
{
    public override ECarbonConditionType ConditionType => ECarbonConditionType.WeaknessCardByType;

    /// <summary>
    /// Assigned as a whole, so only the last bullet type written counts.
    /// </summary>
    public override void Run(GameEngine engine, CarbonContext ctx) =>
        ctx.WeakenAtkByTypeRate = (Cfg.BulletType, Cfg.WeakenAtkRate);
}

/// <summary>Big or small cards are weakened.</summary>
public sealed class WeakenCardByNumCarbonCondition : CarbonCondition<WeakenCardByNumCarbonConditionCfg>
{
    public override ECarbonConditionType ConditionType => ECarbonConditionType.WeaknessCardByNum;

    public override void Run(GameEngine engine, CarbonContext ctx) =>
        ctx.WeakenAtkByNumRate = (Cfg.NumBigSmall, Cfg.WeakenAtkRate);
}

/// <summary>Cards with certain chips are weakened.</summary>
public sealed class WeakenCardByImpressionTypeCarbonCondition : CarbonCondition<WeakenCardByImpressionTypeCarbonConditionCfg>
{
    public override ECarbonConditionType ConditionType => ECarbonConditionType.WeakenCardByImpressionType;

    /// <summary>
    /// Appended, so types from an earlier condition stay in force. The list carries no rate of its
    /// own.
    /// </summary>
    public override void Run(GameEngine engine, CarbonContext ctx) => ctx.WeakenImpressionTypeList.AddRange(Cfg.WeakenTypeList);
}

/// <summary>Cards with certain faces are weakened.</summary>
public sealed class WeakenCardByFaceTypeCarbonCondition : CarbonCondition<WeakenCardByFaceTypeCarbonConditionCfg>
{
    public override ECarbonConditionType ConditionType => ECarbonConditionType.WeakenCardByFaceType;

    public override void Run(GameEngine engine, CarbonContext ctx) => ctx.WeakenFaceTypeList.AddRange(Cfg.WeakenTypeList);
}
