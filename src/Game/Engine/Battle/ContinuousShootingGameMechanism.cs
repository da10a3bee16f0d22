/*
 * Keeps one counter, Cnt, and moves it by the timing passed to Run. A finished shot lengthens the
 * streak, while a refresh of the cards or a won game ends it. When attack is calculated, the
 * streak becomes a bonus for the leading cards of the context.
 */
namespace Sumfire.Game.Engine;

/// <summary>The streak of slots completed without a refresh, which strengthens the first cards of the next one.</summary>
public sealed class ContinuousShootingGameMechanism
{
    public int Cnt { get; set; }

    /// <summary>Set in a mode that has no streaks.</summary>
    public bool IsInvalid { get; init; }

    public void Add() => Cnt++;

    public void Reset() => Cnt = 0;

    public void Run(GameEngine engine, EquipContext ctx)
    {
        if (IsInvalid)
        {
            return;
        }

        switch (ctx.Timing)
        {
            // With Cnt 3 and 2 attack per step, the first TargetCnt cards each get 6; Take accepts
            // a shorter list, and a streak of 0 adds no modifier.
            case ETiming.CalculateEquipSharp when Cnt > 0:
                engine.GameMechanismAddAtkTo([.. ctx.CardList.Take(ctx.GameMechanismCS_TargetCnt)], new AtkWithSource
                {
                    AtkPlusOffset = Cnt * ctx.GameMechanismCS_PreAddAtkCnt,
                    Source = EAtkSource.GameMechanism,
                    EffectRange = EAtkEffectRange.Once,
                });
                break;
            case ETiming.FinishShoot:
                // Counted first, so the statistic and the command both carry the new length.
                Add();
                engine.Host.CarbonStatMgUpdatePoint(EStat.MaxLianFa, Cnt);
                engine.Enqueue(new UpdateGameMechanismGameCommand(Cnt));
                break;
            case ETiming.RefreshCardOption:
                Reset();
                engine.Enqueue(new UpdateGameMechanismGameCommand(Cnt));
                break;
            case ETiming.AfterWinGame:
                Reset();
                break;
        }
    }
}
