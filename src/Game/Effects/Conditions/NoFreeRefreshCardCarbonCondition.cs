/*
 * Raises the refresh cost in the context by one, on top of what is already there.
 */
namespace Sumfire.Game.Effects;

/// <summary>A refresh costs one more gold.</summary>
public sealed class NoFreeRefreshCardCarbonCondition : CarbonCondition
{
    public override ECarbonConditionType ConditionType => ECarbonConditionType.NoFreeRefreshCard;

    public override void Run(GameEngine engine, CarbonContext ctx) => ctx.RefreshCardOptionCost++;
}
