namespace Sumfire.Game.Tests;

/// <summary>An equipment card that notes the moments it listens to, and does at them what a test tells it to.</summary>
public sealed class Probe : Equip
{
    private readonly ETiming[] mTimings;

    /// <summary>Joins the equipment of a fight; with no timings named it listens to all.</summary>
    public Probe(Fight fight, params ETiming[] timings)
    {
        mTimings = timings.Length > 0 ? timings : Enum.GetValues<ETiming>();
        Id = fight.Register(new EquipCfg()).Id;
        Guid = fight.Host.Sources.NewGuid();
        fight.Engine.EquipMgr.EquipList.Add(this);
    }

    public List<EquipContext> Heard { get; } = [];

    public ETiming[] Timings => [.. Heard.Select(ctx => ctx.Timing)];

    public Action<EquipContext>? Effect { get; set; }

    public override EEquipType EquipType => EEquipType.None;

    public override ReadOnlySpan<ETiming> GetTimingList() => mTimings;

    public override void Run(GameEngine engine, EquipContext ctx)
    {
        Heard.Add(ctx);
        Effect?.Invoke(ctx);
    }
}
