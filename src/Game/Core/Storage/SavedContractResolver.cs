using System.Collections;
using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Sumfire.Game.Core;

/// <summary>Checks each object as it is read, so that a hole or a stale id in a save fails the load and not a later fight.</summary>
internal sealed class SavedContractResolver : DefaultContractResolver
{
    protected override JsonObjectContract CreateObjectContract(Type objectType)
    {
        var contract = base.CreateObjectContract(objectType);
        contract.OnDeserializedCallbacks.Add((saved, _) => Require(HasCfg(saved), $"{objectType.Name} has no design record"));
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

    private static bool HasCfg(object saved) =>
        saved is not (Equip { HasCfg: false } or Protocol { HasCfg: false } or Label { HasCfg: false }
            or CarbonCondition { Cfg: null } or AbilityBase { Cfg: null });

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
}
