namespace Sumfire.Game.Core;

/// <summary>Finds everything that is wrong with a set of design data, all at once.</summary>
public sealed partial class DataCheck
{
    private readonly DesignData mData;
    private readonly CfgManager mCfgs;
    private readonly List<DataError> mErrors;

    private DataCheck(DesignData data)
    {
        mData = data;
        mCfgs = new CfgManager(data);
        mErrors = [.. data.Errors];
    }

    /// <summary>Effects find their records through the data in use, so this must not run beside a game.</summary>
    public static IReadOnlyList<DataError> Run(DesignData data, Sources sources)
    {
        var check = new DataCheck(data);
        var inUse = CfgManager.Instance;
        CfgManager.Instance = check.mCfgs;
        try
        {
            check.CheckKeys();
            check.CheckReferences();
            check.CheckIdsOfTheRules();
            check.CheckBags();
            check.CheckStages();
            check.CheckGuides();
            check.CheckTexts(sources);
            check.CheckIcons();
            check.CheckCollection();
            return check.mErrors;
        }
        finally
        {
            CfgManager.Instance = inUse;
        }
    }

    private void CheckKeys()
    {
        foreach (var table in Table.All)
        {
            var repeats = mData.Rows<object>(table).GroupBy(Table.KeyOf).SelectMany(same => same.Skip(1));
            Report(table, repeats, "", "another record has the same key");
        }
    }

    /// <summary>Reports each record of a class that breaks a rule.</summary>
    private void Require<T>(Table table, string member, string problem, Func<T, bool> holds) where T : notnull =>
        Report(table, mData.Rows<T>(table).Where(record => !holds(record)), member, problem);

    private void Report<T>(Table table, IEnumerable<T> records, string member, string problem) where T : notnull =>
        mErrors.AddRange(records.Select(record => new DataError(table.File, Table.KeyOf(record), member, problem)));
}
