using System.Collections;
using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Sumfire.Game.Core;

/// <summary>
/// Checks each object as it is read, so that a hole fails the load and not a later fight. An effect whose record a game
/// update has taken away is left out, and the run goes on without it.
/// </summary>
internal sealed class SavedContractResolver : DefaultContractResolver
{
    // Far above any designed weight, and low enough that the weights of a whole table add up without overflow.
    private const int MaxWeight = 1_000_000;

    // Far above any played streak, and low enough that the attack it gives does not overflow.
    private const int MaxStreak = 10_000;

    // Far above any number that an effect gives a card or a slot, and low enough that the sums of a slot do not overflow.
    private const int MaxNum = 10_000;

    // Far above any bonus that an effect gives a bullet, and low enough that the bonuses of a card add up without overflow.
    private const int MaxAtkBonus = 1_000_000;

    protected override JsonObjectContract CreateObjectContract(Type objectType)
    {
        var contract = base.CreateObjectContract(objectType);
        contract.OnDeserializedCallbacks.Add((saved, _) =>
            SavedValues.Require(FitsDesignData(saved), $"{objectType.Name} does not fit the design data"));
        foreach (var member in contract.Properties.Where(member => !member.Ignored))
        {
            if (member.Writable)
            {
                // Otherwise a saved list would be appended to the one that a fresh object starts with.
                member.ObjectCreationHandling = ObjectCreationHandling.Replace;
            }

            if (member.ValueProvider is { } values && HoldsEffects(member.PropertyType)
                && SavedValues.NullabilityOf(member) is { } nullability)
            {
                var canBeEmptied = member.Writable && nullability.ReadState == NullabilityState.Nullable;
                contract.OnDeserializedCallbacks.Add((saved, _) => LeaveOutStale(saved, values, canBeEmptied));
            }
        }

        // After the stale effects have been left out, so that an emptied member is no hole.
        SavedValues.CheckMembers(contract, objectType);
        return contract;
    }

    private static bool FitsDesignData(object saved) => saved switch
    {
        WeightDecay offer => offer.Weight is >= 0 and <= MaxWeight,

        // A rate beyond these would raise the weights it lowers, or turn them below zero.
        WeightDecayManager decay => decay.WeightDecayRate is >= 0 and <= 1,
        ContinuousShootingGameMechanism streak => streak.Cnt is >= 0 and <= MaxStreak,
        LevelManager levels => levels.LevelListList is [_, ..] && levels.LevelListList.Index().All(IsRound),
        LevelInfo info => info is { AnswerSumNumMin: >= 1, AnswerSumNumMax: <= MaxNum } && info.AnswerSumNumMin <= info.AnswerSumNumMax,
        Card card => card.Num is >= 0 and <= MaxNum,
        AtkWithSource atk => Math.Abs((long)atk.AtkPlusOffset) <= MaxAtkBonus,
        _ => true,
    };

    // Each level stands where its numbers say, as the screens that name it expect.
    private static bool IsRound((int Index, List<Level> Item) round) =>
        round.Item.Count <= LevelManager.PRE_GROUP_TURN_CNT
        && round.Item.Index().All(turn => (turn.Item.Round, turn.Item.Turn) == (round.Index, turn.Index));

    private static bool HoldsEffects(Type? type) =>
        type is not null && (type.IsAssignableTo(typeof(Effect)) || HoldsEffects(ListItemOf(type)));

    private static Type? ListItemOf(Type type) =>
        type.IsAssignableTo(typeof(IEnumerable)) && type.IsGenericType && type.GetGenericArguments() is [var item] ? item : null;

    private static void LeaveOutStale(object saved, IValueProvider values, bool canBeEmptied)
    {
        switch (values.GetValue(saved))
        {
            case Effect effect when !effect.HasCfg:
                SavedValues.Require(canBeEmptied, $"{saved.GetType().Name} holds {Describe(effect)}");
                values.SetValue(saved, null);
                LogLeftOut(effect);
                break;
            case IList list:
                foreach (var effect in list.OfType<Effect>().Where(effect => !effect.HasCfg).ToList())
                {
                    SavedValues.Require(!list.IsReadOnly && !list.IsFixedSize, $"{saved.GetType().Name} holds {Describe(effect)}");
                    list.Remove(effect);
                    LogLeftOut(effect);
                }

                break;
        }
    }

    private static string Describe(Effect effect) => $"{effect.GetType().Name} {effect.Id}, which has no record";

    private static void LogLeftOut(Effect effect) => Log.Trace($"The saved run's {Describe(effect)}, is left out.");

    // Compiling a getter and a setter for each member would cost the first save far more than it ever saves.
    protected override IValueProvider CreateMemberValueProvider(MemberInfo member) => new ReflectionValueProvider(member);
}
