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

    protected override JsonObjectContract CreateObjectContract(Type objectType)
    {
        var contract = base.CreateObjectContract(objectType);
        contract.OnDeserializedCallbacks.Add((saved, _) =>
            Require(FitsDesignData(saved), $"{objectType.Name} does not fit the design data"));
        foreach (var member in contract.Properties.Where(member => !member.Ignored))
        {
            if (member.Writable)
            {
                // Otherwise a saved list would be appended to the one that a fresh object starts with.
                member.ObjectCreationHandling = ObjectCreationHandling.Replace;
            }

            if (member.ValueProvider is { } values && NullabilityOf(member) is { } nullability)
            {
                if (HoldsEffects(member.PropertyType))
                {
                    var canBeEmptied = member.Writable && nullability.ReadState == NullabilityState.Nullable;
                    contract.OnDeserializedCallbacks.Add((saved, _) => LeaveOutStale(saved, values, canBeEmptied));
                }

                contract.OnDeserializedCallbacks.Add((saved, _) =>
                    Require(!HasHole(values.GetValue(saved), nullability), $"{objectType.Name} lacks {member.PropertyName}"));
            }
        }

        return contract;
    }

    private static bool FitsDesignData(object saved) => saved switch
    {
        WeightDecay offer => offer.Weight is >= 0 and <= MaxWeight,
        ContinuousShootingGameMechanism streak => streak.Cnt is >= 0 and <= MaxStreak,
        _ => true,
    };

    private static bool HoldsEffects(Type? type) =>
        type is not null && (type.IsAssignableTo(typeof(Effect)) || HoldsEffects(ListItemOf(type)));

    private static Type? ListItemOf(Type type) =>
        type.IsAssignableTo(typeof(IEnumerable)) && type.IsGenericType && type.GetGenericArguments() is [var item] ? item : null;

    private static void LeaveOutStale(object saved, IValueProvider values, bool canBeEmptied)
    {
        switch (values.GetValue(saved))
        {
            case Effect effect when !effect.HasCfg:
                Require(canBeEmptied, $"{saved.GetType().Name} holds {Describe(effect)}");
                values.SetValue(saved, null);
                LogLeftOut(effect);
                break;
            case IList list:
                foreach (var effect in list.OfType<Effect>().Where(effect => !effect.HasCfg).ToList())
                {
                    Require(!list.IsReadOnly && !list.IsFixedSize, $"{saved.GetType().Name} holds {Describe(effect)}");
                    list.Remove(effect);
                    LogLeftOut(effect);
                }

                break;
        }
    }

    private static string Describe(Effect effect) => $"{effect.GetType().Name} {effect.Id}, which has no record";

    private static void LogLeftOut(Effect effect) => Log.Trace($"The saved run's {Describe(effect)}, is left out.");

    private static NullabilityInfo? NullabilityOf(JsonProperty member)
    {
        const BindingFlags anyAccess = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        return member.DeclaringType?.GetMember(member.UnderlyingName ?? "", anyAccess).FirstOrDefault() switch
        {
            PropertyInfo property => new NullabilityInfoContext().Create(property),
            FieldInfo field => new NullabilityInfoContext().Create(field),
            _ => null,
        };
    }

    private static bool HasHole(object? value, NullabilityInfo nullability) => (value, nullability.GenericTypeArguments) switch
    {
        (null, _) => nullability.ReadState == NullabilityState.NotNull,
        (IDictionary map, [_, var entry]) => map.Values.Cast<object?>().Any(each => HasHole(each, entry)),
        (IList list, [var item]) => list.Cast<object?>().Any(each => HasHole(each, item)),
        _ => false,
    };

    private static void Require(bool isSound, string fault)
    {
        if (!isSound)
        {
            throw new JsonSerializationException($"A saved {fault}.");
        }
    }

    // Compiling a getter and a setter for each member would cost the first save far more than it ever saves.
    protected override IValueProvider CreateMemberValueProvider(MemberInfo member) => new ReflectionValueProvider(member);
}
