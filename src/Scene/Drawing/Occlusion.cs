namespace Sumfire.Scene;

/// <summary>Screens stay open under the sheets and pages that hide them; this keeps them from costing their pixels.</summary>
internal static class Occlusion
{
    /// <summary>Fewer pixels than this are sooner drawn than cut out.</summary>
    private const int WorthwhileArea = 300 * 300;

    /// <summary>Takes an opaque rectangle out of the operations that were noted before it.</summary>
    public static void Hide(List<DrawOp> ops, SKRectI cover)
    {
        for (var i = IsWorthwhile(cover) ? ops.Count - 1 : -1; i >= 0; i--)
        {
            var op = ops[i];
            var (whole, hidden) = (op.Bounds, SKRectI.Intersect(op.Bounds, cover));
            if (hidden == whole || IsWorthwhile(hidden))
            {
                ops.RemoveAt(i);
                Keep(ops, i, op, new SKRectI(whole.Left, whole.Top, whole.Right, hidden.Top));
                Keep(ops, i, op, new SKRectI(whole.Left, hidden.Bottom, whole.Right, whole.Bottom));
                Keep(ops, i, op, new SKRectI(whole.Left, hidden.Top, hidden.Left, hidden.Bottom));
                Keep(ops, i, op, new SKRectI(hidden.Right, hidden.Top, whole.Right, hidden.Bottom));
            }
        }
    }

    private static void Keep(List<DrawOp> ops, int index, in DrawOp op, SKRectI part)
    {
        if (part is { Width: > 0, Height: > 0 })
        {
            ops.Insert(index, op with { Bounds = part, IsClipped = true });
        }
    }

    private static bool IsWorthwhile(SKRectI rect) => rect.Width > 0 && rect.Width * rect.Height >= WorthwhileArea;
}
