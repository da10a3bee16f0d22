namespace Sumfire.UI;

/// <summary>The labels that the run holds, in a row to the right of this node. They move closer when there are many.</summary>
public sealed class LabelContent(float width) : Node
{
    private const float LabelZoom = 0.4f;
    private const float Pitch = 46;

    private readonly OrderedDictionary<string, LabelView> mDic = [];

    /// <summary>Shows exactly these labels, without ceremony.</summary>
    public void SetData(IReadOnlyList<Label> labelList)
    {
        if (!mDic.Keys.SequenceEqual(labelList.Select(label => label.Guid)))
        {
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
        var pitch = Math.Min(Pitch, width / Math.Max(1, mDic.Count - 1));
        foreach (var (idx, view) in mDic.Values.Index())
        {
            view.At(idx * pitch, 0);
        }
    }
}
