/*
 * Builds one record object from a JSON row by reflection. ReadRow settles the class, then Read
 * matches each value against the wanted type and hands lists and objects to ReadList and
 * ReadRecord, which call it again for their parts. A null from Read means that a fault was added
 * to Faults, so callers leave that value out and go on; a record can come back with faults noted.
 */
using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Sumfire.Game.Config;

/// <summary>Turns JSON into one record, noting each fault and reading on where a serializer would stop or guess.</summary>
internal sealed class RecordReader
{
    /// <summary>
    /// Not cleared between rows, so each row needs its own reader.
    /// </summary>
    public List<(string Member, string Problem)> Faults { get; } = [];

    public object? ReadRow(Table table, JToken row)
    {
        if (table.KindMember is not { } kindMember || table.RowType.GetProperty(kindMember) is not { } kindProperty)
        {
            return Read(row, table.RowType, "");
        }

        // A row that is no object, or lacks the member, is read as null and faults under the
        // kind's name. Without a kind there is no class, so the row is dropped with its other
        // members unchecked.
        var kind = Read((row as JObject)?[kindMember] ?? JValue.CreateNull(), kindProperty.PropertyType, kindMember);
        return kind is Enum known ? Read(row, table.ClassOf(known), "") : null;
    }

    /// <summary>
    /// An enum takes only an exact member name, not a number. An int refuses 3.0, while a float
    /// takes 3. JSON null fits only the last arm.
    /// </summary>
    private object? Read(JToken token, Type type, string path) => token switch
    {
        JValue { Value: string name } when type.IsEnum && Enum.IsDefined(type, name) => Enum.Parse(type, name),
        JValue { Value: string or bool } plain when plain.Value.GetType() == type => plain.Value,
        JValue { Value: long whole and >= int.MinValue and <= int.MaxValue } when type == typeof(int) => (int)whole,
        JValue { Value: long or double } number when type == typeof(float) => (float)number,
        JArray items when type.IsGenericType => ReadList(items, type.GenericTypeArguments[0], path),
        JObject members when type.IsClass && type != typeof(string) => ReadRecord(members, type, path),
        _ => Fault(path, $"{token.ToString(Formatting.None)} is no {(type.IsGenericType ? "list" : type.Name)}"),
    };

    private Array ReadList(JArray items, Type itemType, string path)
    {
        // For ints, [1, "x", 3] gives 1 and 3 with a fault at [1]: the index is taken before
        // failed items are dropped.
        var values = items.Select((item, i) => Read(item, itemType, $"{path}[{i}]")).OfType<object>().ToArray();
        // An object[] could not be assigned to a property of type IReadOnlyList<int>, so the array
        // needs the exact item type.
        var list = Array.CreateInstance(itemType, values.Length);
        Array.Copy(values, list, values.Length);
        return list;
    }

    private object ReadRecord(JObject members, Type type, string path)
    {
        var constructor = type.GetConstructors().Single();
        // Type.Missing asks for each parameter's default, and the initialisers run too, so an
        // absent or faulty member keeps its default, such as 4 for RewardGoldCnt.
        var record = constructor.Invoke([.. constructor.GetParameters().Select(_ => Type.Missing)]);
        foreach (var member in members.Properties())
        {
            // Nested members get paths such as CardCfgList[2].Num.
            var memberPath = path.Length == 0 ? member.Name : $"{path}.{member.Name}";
            if (SetterOf(type, member.Name) is not { } property)
            {
                Fault(memberPath, $"no member of {type.Name}");
            }
            else if (Read(member.Value, property.PropertyType, memberPath) is { } value)
            {
                property.SetValue(record, value);
            }
        }

        return record;
    }

    /// <summary>
    /// The property as its declaring class has it. Reflection readies a quick setter for each property object, on its second
    /// use, and a property seen through each record class is another object: this way the records of a table share theirs.
    /// </summary>
    private static PropertyInfo? SetterOf(Type type, string name) =>
        type.GetProperty(name) is { CanWrite: true, DeclaringType: { } owner } property
            ? owner.GetProperty(name, BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly) ?? property
            : null;

    private object? Fault(string path, string problem)
    {
        Faults.Add((path, problem));
        return null;
    }
}
