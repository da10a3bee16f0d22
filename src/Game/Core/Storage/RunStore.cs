/*
 * Keeps a run as one JSON text per record type, each under its own key. Save and Load share a
 * contract resolver, which checks the objects as they are read, and a binder, which limits the
 * class names that a text may use. FindUnreadable tries to load the records in the table and gives
 * the keys of those that fail.
 */
using Newtonsoft.Json;

namespace Sumfire.Game.Core;

/// <summary>Writes the records of a run as JSON, and reads them back without trusting the text.</summary>
public sealed class RunStore(StorageSvc storage) : IRunStore
{
    /// <summary>The records, and which of them spell out their classes because they hold objects of many kinds.</summary>
    private static readonly Dictionary<Type, TypeNameHandling> Records = new()
    {
        [typeof(GameEngineData)] = TypeNameHandling.None,
        [typeof(PlayPattern)] = TypeNameHandling.All,
        [typeof(GoldManager)] = TypeNameHandling.None,
        [typeof(StatManager)] = TypeNameHandling.None,
        [typeof(AbilityManager)] = TypeNameHandling.None,
        [typeof(ShopManager)] = TypeNameHandling.None,
        [typeof(EquipManager)] = TypeNameHandling.All,
        [typeof(InterestManager)] = TypeNameHandling.None,
        [typeof(CardOptionManager)] = TypeNameHandling.All,
        [typeof(AdDynamicCheckManager)] = TypeNameHandling.All,
        [typeof(LabelManager)] = TypeNameHandling.All,
        [typeof(ProtocolManager)] = TypeNameHandling.All,
        [typeof(ContinuousShootingGameMechanism)] = TypeNameHandling.None,
        [typeof(LevelManager)] = TypeNameHandling.All,
    };

    private static readonly SavedContractResolver Contracts = new();
    /// <summary>
    /// Static fields are set in the order they are written, so this one must stay below Records and
    /// Contracts, which it reads.
    /// </summary>
    private static readonly SavedTypeBinder Binder = new(Contracts, Records.Keys);

    public static IEnumerable<string> Keys => Records.Keys.Select(KeyOf);

    /// <summary>
    /// Looks the record up by T, not by the object's own class; a T outside the table throws.
    /// </summary>
    public void Save<T>(T record) where T : class =>
        storage.Save(KeyOf(typeof(T)), JsonConvert.SerializeObject(record, Settings(Records[typeof(T)])));

    public T Load<T>() where T : class => (T)Load(typeof(T));

    /// <summary>The keys of the saved run's records that cannot be read. Loading them would tell why.</summary>
    public IReadOnlyList<string> FindUnreadable() =>
    [
        .. Records.Keys.Where(record =>
        {
            try
            {
                Load(record);
                return false;
            }
            catch (Exception)
            {
                return true;
            }
        }).Select(KeyOf),
    ];

    /// <summary>
    /// Reads type names even for records saved without them, as a text that has none falls back on
    /// the declared types. An absent key loads as the empty text, which gives null and so throws
    /// here.
    /// </summary>
    private object Load(Type record) =>
        JsonConvert.DeserializeObject(storage.Load(KeyOf(record)), record, Settings(TypeNameHandling.All))
        ?? throw new JsonSerializationException($"The saved run has no {record.Name}.");

    private static string KeyOf(Type record) => $"{GameEngine.GameSLKey}_{record.Name}";

    private static JsonSerializerSettings Settings(TypeNameHandling typeNames) => new()
    {
        Formatting = Formatting.Indented,
        TypeNameHandling = typeNames,
        ContractResolver = Contracts,
        SerializationBinder = Binder,
    };
}
