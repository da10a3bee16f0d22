using System.Collections;
using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Sumfire.Game.Core;

/// <summary>Holds saved objects to their nullability, so that a hole in a save fails the load and not a later fight.</summary>
internal sealed class SavedContractResolver : DefaultContractResolver
{
    protected override JsonProperty CreateProperty(MemberInfo member, MemberSerialization memberSerialization)
    {
        var property = base.CreateProperty(member, memberSerialization);
        if (property is { Writable: true, Ignored: false, ValueProvider: { } values })
        {
            // Otherwise a saved list would be appended to the one that a fresh object starts with.
            property.ObjectCreationHandling = ObjectCreationHandling.Replace;
            property.ValueProvider = new CheckedValues(values, member.Name, NullabilityOf(member));
        }

        return property;
    }

    private static NullabilityInfo NullabilityOf(MemberInfo member) => member is PropertyInfo property
        ? new NullabilityInfoContext().Create(property)
        : new NullabilityInfoContext().Create((FieldInfo)member);

    private static bool HasHole(object? value, NullabilityInfo nullability) => (value, nullability.GenericTypeArguments) switch
    {
        (null, _) => nullability.ReadState == NullabilityState.NotNull,
        (IDictionary map, [_, var entry]) => map.Values.Cast<object?>().Any(each => HasHole(each, entry)),
        (IList list, [var item]) => list.Cast<object?>().Any(each => HasHole(each, item)),
        _ => false,
    };

    private sealed class CheckedValues(IValueProvider values, string name, NullabilityInfo nullability) : IValueProvider
    {
        public object? GetValue(object target) => values.GetValue(target);

        public void SetValue(object target, object? value) => values.SetValue(
            target,
            HasHole(value, nullability) ? throw new JsonSerializationException($"The saved {name} has a hole.") : value);
    }
}
