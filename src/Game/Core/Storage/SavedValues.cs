using System.Collections;
using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Sumfire.Game.Core;

/// <summary>
/// Refuses, as each object is read from the save, a value that no sound save holds: a hole where the code expects a value,
/// a number that is no number, a date at the very end of the calendar, or a stage that the design data lacks. Whatever is
/// built on such a value fails much later.
/// </summary>
internal static class SavedValues
{
    // A clock whose battery is flat may show any year, but adding the game's minutes and days to this one cannot overflow.
    public static readonly DateTime LatestDate = DateTime.MaxValue.AddYears(-100);

    public static void CheckMembers(JsonObjectContract contract, Type objectType)
    {
        foreach (var member in contract.Properties.Where(member => !member.Ignored))
        {
            if (member.ValueProvider is { } values)
            {
                var nullability = NullabilityOf(member);
                contract.OnDeserializedCallbacks.Add((saved, _) =>
                    Require(IsSound(values.GetValue(saved), nullability), $"{objectType.Name} holds no sound {member.PropertyName}"));
            }
        }

        contract.OnDeserializedCallbacks.Add((saved, _) => Require(FitsDesignData(saved), $"{objectType.Name} names a stage that there is not"));
    }

    public static void Require(bool isSound, string fault)
    {
        if (!isSound)
        {
            throw new JsonSerializationException($"A saved {fault}.");
        }
    }

    public static NullabilityInfo? NullabilityOf(JsonProperty member)
    {
        const BindingFlags anyAccess = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        return member.DeclaringType?.GetMember(member.UnderlyingName ?? "", anyAccess).FirstOrDefault() switch
        {
            PropertyInfo property => new NullabilityInfoContext().Create(property),
            FieldInfo field => new NullabilityInfoContext().Create(field),
            _ => null,
        };
    }

    private static bool IsSound(object? value, NullabilityInfo? nullability) => value switch
    {
        null => nullability?.ReadState != NullabilityState.NotNull,
        float number => float.IsFinite(number),
        double number => double.IsFinite(number),
        DateTime date => date < LatestDate,
        IDictionary map => map.Values.Cast<object?>().All(each => IsSound(each, EntryOf(nullability, 1))),
        IList list => list.Cast<object?>().All(each => IsSound(each, EntryOf(nullability, 0))),
        _ => true,
    };

    // The stage list marks every stage up to the one after the last passed; the one chosen must be one to play.
    private static bool FitsDesignData(object saved) => saved is not CarbonManager stages
        || (stages.PassedId >= 0 && stages.PassedId <= stages.GetMaxId() && CfgManager.Instance.GetCarbonCfg(stages.SelectedId) is not null);

    // Unknown nullability leaves the entries of a collection free to be null.
    private static NullabilityInfo? EntryOf(NullabilityInfo? collection, int argument) =>
        collection?.GenericTypeArguments is { } arguments && argument < arguments.Length ? arguments[argument] : null;
}
