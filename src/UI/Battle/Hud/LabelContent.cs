/*
 * Keeps one small view per label, keyed by Guid in the order of the row. SetData replaces the
 * whole row, while AddLabel and RemoveLabel animate a single change. Each of them ends in
 * RefreshContent, which spaces the views in mDic.
 */
namespace Sumfire.UI;

/// <summary>The labels that the run holds, in a row to the right of this node. They move closer when there are many.</summary>
public sealed class LabelContent(float width) : Node
{
    private const float LabelZoom = 0.4f;
    private const float CellSize = 60;
    private const float WidestGap = 10;

    private readonly OrderedDictionary<string, LabelView> mDic = [];

    /// <summary>Shows exactly these labels, without ceremony.</summary>
    public void SetData(IReadOnlyList<Label> labelList)
    {
        // The same Guids in the same order leave the row alone, so its views are not rebuilt.
        if (!mDic.Keys.SequenceEqual(labelList.Select(label => label.Guid)))
        {
            // CreateView enters each new view in the dictionary as Refill draws on it, so the old
            // entries must go first.
            mDic.Clear();
            this.Refill(labelList.Select(CreateView));
            RefreshContent();
        }
    }

    public void AddLabel(Label label)
    {
        if (!mDic.ContainsKey(label.Guid))
        {
            Add(CreateView(label)).PlayCreateAnimation();
            RefreshContent();
        }
    }

    public void RemoveLabel(string guid)
    {
        // The view leaves the dictionary at once, so the others close up without counting it.
        if (mDic.Remove(guid, out var view))
        {
            view.PlayDestroyAnimation();
            RefreshContent();
        }
    }

    private LabelView CreateView(Label label)
    {
        var view = new LabelView { Scale = new Vector2(LabelZoom) };
        view.SetData(new LabelView.Param(label));
        return mDic[label.Guid] = view;
    }

    private void RefreshContent()
    {
        // With a width of 400, 5 labels would get a gap of 40, capped at 10; 11 labels get 400 /
        // 10 - 60 = -20 and overlap.
        var gap = Math.Min(WidestGap, width / Math.Max(1, mDic.Count - 1) - CellSize);
        var positions = LeftTopLayout.CalculateCardPositionsLeftMiddleAligned(mDic.Count, 1, new(CellSize), new(gap, 0));
        foreach (var (view, position) in mDic.Values.Zip(positions))
        {
            view.Position = position;
        }
    }
}
