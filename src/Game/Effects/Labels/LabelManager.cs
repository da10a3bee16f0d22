namespace Sumfire.Game.Effects;

/// <summary>Keeps a run's labels until each has acted.</summary>
public sealed class LabelManager
{
    /// <summary>In the order of arrival, which is the order they act in.</summary>
    public List<Label> LabelList { get; set; } = [];

    /// <summary>The boxes given for the skip just made. They are opened after the run is saved, so the save keeps them.</summary>
    public List<int> FreeBoxIdList { get; set; } = [];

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
            FreeBoxIdList = [.. ctx.FreeBoxList.Select(box => box.Id)];
            engine.ShowLabelUseItemPanel(ctx.FreeBoxList);
        }
    }

    /// <summary>Hands out the boxes that were still unopened when the run was saved.</summary>
    public void ShowSavedFreeBoxes(GameEngine engine)
    {
        if (ItemFactory.CreateList(FreeBoxIdList) is [_, ..] boxes)
        {
            engine.ShowLabelUseItemPanel(boxes);
        }

        FreeBoxIdList.Clear();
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
