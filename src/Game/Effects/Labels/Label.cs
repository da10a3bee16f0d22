using Newtonsoft.Json;

namespace Sumfire.Game.Effects;

/// <summary>The reward for skipping a turn: it waits for its moment, acts once and is gone.</summary>
public abstract class Label : Effect
{
    public string Guid { get; set; } = "";

    public abstract ELabelType LabelType { get; }

    [JsonIgnore]
    public override LabelCfg Cfg => (LabelCfg)base.Cfg;

    public abstract ReadOnlySpan<ETiming> GetTimingList();

    public virtual bool IsTrigger(GameEngine engine, LabelContext ctx) => true;

    public abstract void Run(GameEngine engine, LabelContext ctx);

    internal bool RespondsTo(GameEngine engine, LabelContext ctx) =>
        GetTimingList().Contains(ctx.Timing) && HasCfg && IsTrigger(engine, ctx);

    protected sealed override LabelCfg? FindCfg() => CfgManager.Instance.GetLabelCfg(Id);

    protected static void AddGold(GameEngine engine, int gold) =>
        engine.AddGold(new AddGoldContext { Offset = gold, Reason = EAddGoldReason.Label });
}

/// <summary>A label that knows the class of its record.</summary>
public abstract class Label<TCfg> : Label where TCfg : LabelCfg
{
    [JsonIgnore]
    public sealed override TCfg Cfg => (TCfg)base.Cfg;

    [JsonIgnore]
    public sealed override bool HasCfg => FindCfg() is TCfg;
}
