using System.Collections;
using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Sumfire.Game.Core;

/// <summary>Checks each object as it is read, so that a hole or a stale id fails the load and not a later fight.</summary>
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
                contract.OnDeserializedCallbacks.Add((saved, _) =>
                    Require(!HasHole(values.GetValue(saved), nullability), $"{objectType.Name} lacks {member.PropertyName}"));
            }
        }

        return contract;
    }

    private static bool FitsDesignData(object saved) => saved switch
    {
        Effect effect => effect.HasCfg,
        WeightDecay offer => offer.Weight is >= 0 and <= MaxWeight,
        ContinuousShootingGameMechanism streak => streak.Cnt is >= 0 and <= MaxStreak,
        _ => true,
    };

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
