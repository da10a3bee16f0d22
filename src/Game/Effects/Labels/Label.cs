using Newtonsoft.Json;

namespace Sumfire.Game.Effects;

/// <summary>The reward for skipping a turn: it waits for its moment, acts once and is gone.</summary>
public abstract class Label
{
    public string Guid { get; set; } = "";

    public int Id { get; set; }

    [JsonIgnore]
    public virtual LabelCfg Cfg => FindCfg() ?? throw new InvalidOperationException($"Label {Id} has no record.");

    /// <summary>False when a saved run holds a label that the design data has dropped; it then does nothing.</summary>
    [JsonIgnore]
    public abstract bool HasCfg { get; }

    public abstract ELabelType LabelType { get; }

    public abstract IReadOnlyList<ETiming> GetTimingList();

    public virtual bool IsTrigger(GameEngine engine, LabelContext ctx) => true;

    public abstract void Run(GameEngine engine, LabelContext ctx);

    protected LabelCfg? FindCfg() => CfgManager.Instance.GetLabelCfg(Id);

    protected static void AddGold(GameEngine engine, int offset) =>
        engine.AddGold(new AddGoldContext { Offset = offset, Reason = EAddGoldReason.Label });
}

/// <summary>A label that reads its figures from a record of its own class.</summary>
public abstract class Label<TCfg> : Label where TCfg : LabelCfg
{
    [JsonIgnore]
    public override TCfg Cfg => (TCfg)base.Cfg;

    public override bool HasCfg => FindCfg() is TCfg;
}
