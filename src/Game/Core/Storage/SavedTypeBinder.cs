/*
 * Builds a table from short names to classes by walking from the record types through their
 * members, items and subclasses. Json.NET then asks BindToName for the name to write and
 * BindToType for the class to create, and a name that the walk did not reach is refused. The walk
 * runs in the constructor and goes by the resolver's contracts, so ignored members are not
 * followed.
 */
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Sumfire.Game.Core;

/// <summary>Lets a save name only the classes that its records can hold, so that a doctored file creates nothing else.</summary>
internal sealed class SavedTypeBinder : ISerializationBinder
{
    private static readonly Type[] GameTypes = typeof(SavedTypeBinder).Assembly.GetExportedTypes();

    private readonly IContractResolver mContracts;
    private readonly Dictionary<string, Type> mTypes = [];

    public SavedTypeBinder(IContractResolver contracts, IEnumerable<Type> records)
    {
        mContracts = contracts;
        foreach (var record in records)
        {
            Allow(record);
        }
    }

    /// <summary>
    /// A name that comes with an assembly is refused, since BindToName writes none.
    /// </summary>
    public Type BindToType(string? assemblyName, string typeName) =>
        assemblyName is null && mTypes.TryGetValue(typeName, out var type)
            ? type
            : throw new JsonSerializationException($"'{typeName}' is not a saved class.");

    public void BindToName(Type serializedType, out string? assemblyName, out string? typeName) =>
        (assemblyName, typeName) = (null, NameOf(serializedType));

    // Names carry no namespace or assembly, so that moving a class or updating the runtime keeps old saves readable.
    private string NameOf(Type type) => mContracts.ResolveContract(type) switch
    {
        JsonArrayContract { CollectionItemType: { } item } => $"List[{NameOf(item)}]",
        JsonDictionaryContract { DictionaryKeyType: { } key, DictionaryValueType: { } value } =>
            $"Dictionary[{NameOf(key)},{NameOf(value)}]",
        _ => type.Name,
    };

    private void Allow(Type type)
    {
        var contract = mContracts.ResolveContract(type);
        // CreatedType is the class that Json.NET builds where a member is declared as an
        // interface. A name already entered ends the walk, which would otherwise never finish for
        // classes that hold each other.
        if (!mTypes.TryAdd(NameOf(type), contract.CreatedType))
        {
            return;
        }

        IEnumerable<Type?> held = contract switch
        {
            JsonArrayContract list => [list.CollectionItemType],
            JsonDictionaryContract map => [map.DictionaryValueType],
            JsonObjectContract record => record.Properties.Where(member => !member.Ignored).Select(member => member.PropertyType),
            _ => [],
        };
        // A member may hold an object of a subclass, so these are entered too; abstract ones
        // cannot be created.
        foreach (var other in held.OfType<Type>().Concat(GameTypes.Where(kind => kind.IsSubclassOf(type) && !kind.IsAbstract)))
        {
            Allow(other);
        }
    }
}
