using Newtonsoft.Json;

namespace Sumfire.Game.Effects;

/// <summary>The reward for skipping a turn: it waits for its moment, acts once and is gone.</summary>
public abstract class Label
{
    public string Guid { get; set; } = "";

    public int Id { get; set; }

    [JsonIgnore]
    public LabelCfg? Cfg => CfgManager.Instance.GetLabelCfg(Id);

    /// <summary>False when a saved run holds a label that the design data has dropped; it then does nothing.</summary>
    [JsonIgnore]
    public abstract bool HasCfg { get; }

    public abstract ELabelType LabelType { get; }

    public abstract IReadOnlyList<ETiming> GetTimingList();

    public virtual bool IsTrigger(GameEngine engine, LabelContext ctx) => true;

    public abstract void Run(GameEngine engine, LabelContext ctx);

    protected static void AddGold(GameEngine engine, int offset) =>
        engine.AddGold(new AddGoldContext { Offset = offset, Reason = EAddGoldReason.Label });
}

/// <summary>A label that reads its figures from a record of its own class.</summary>
public abstract class Label<TCfg> : Label where TCfg : LabelCfg
{
    [JsonIgnore]
    public new TCfg Cfg => base.Cfg as TCfg ?? throw new InvalidOperationException($"Label {Id} has no {typeof(TCfg).Name}.");

    public override bool HasCfg => base.Cfg is TCfg;
}
