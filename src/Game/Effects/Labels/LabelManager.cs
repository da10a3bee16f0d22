namespace Sumfire.Game.Effects;

/// <summary>Keeps a run's labels until each has acted.</summary>
public sealed class LabelManager
{
    /// <summary>In the order of arrival, which is the order they act in.</summary>
    public List<Label> LabelList { get; set; } = [];

    public EErrorCode AddLabel(GameEngine engine, Label label)
    {
        LabelList.Add(label);
        engine.Enqueue(new UpdateLabelGameCommand(addLabel: label));
        Run(engine, new LabelContext { Timing = ETiming.AddLabel, AddLabelGuid = label.Guid });
        return EErrorCode.Succeed;
    }

    public void Run(GameEngine engine, LabelContext ctx)
    {
        var spent = new Stack<Label>();
        foreach (var label in LabelList)
        {
            if (label.RespondsTo(engine, ctx))
            {
                label.Run(engine, ctx);
                spent.Push(label);
            }
        }

        foreach (var label in spent)
        {
            Remove(engine, label);
        }

        foreach (var copy in ctx.CopyLabelList)
        {
            AddLabel(engine, copy);
        }

        if (ctx.FreeBoxList.Count > 0)
        {
            engine.ShowLabelUseItemPanel(ctx.FreeBoxList);
        }
    }

    /// <summary>What the waiting labels will add to the next win.</summary>
    public int GetTurnPassedGoldCnt() =>
        LabelList.OfType<TurnPassedGoldLabel>().Where(label => label.HasCfg).Sum(label => label.Cfg.GoldCnt);

    private void Remove(GameEngine engine, Label label)
    {
        engine.Enqueue(new UpdateLabelGameCommand(removeLabelGuid: label.Guid));
        Run(engine, new LabelContext { Timing = ETiming.RemoveLabel, RemoveLabelGuid = label.Guid });
        LabelList.Remove(label);
    }
}
