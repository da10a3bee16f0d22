using System.Runtime.InteropServices;

namespace Sumfire.Scene;

/// <summary>The few rectangles outside which one frame looks exactly like the frame before it.</summary>
internal sealed class Damage
{
    /// <summary>Two rectangles become one when that adds fewer pixels than this: each costs a pass over the frame.</summary>
    private const long CheapArea = 100 * 100;

    private readonly List<SKRectI> mRects = [];

    public ReadOnlySpan<SKRectI> Rects => CollectionsMarshal.AsSpan(mRects);

    /// <summary>Operations that both frames have, in the same order, change nothing. Every other one is damage.</summary>
    public void Compare(List<DrawOp> before, List<DrawOp> now)
    {
        mRects.Clear();
        var unmatched = CollectionsMarshal.AsSpan(before);
        foreach (ref var op in CollectionsMarshal.AsSpan(now))
        {
            if (unmatched.IndexOf(op) is var skipped and >= 0)
            {
                AddAll(unmatched[..skipped]);
                unmatched = unmatched[(skipped + 1)..];
            }
            else
            {
                Add(op.Bounds);
            }
        }

        AddAll(unmatched);
        while (FindCutCorner(now) is { } corner)
        {
            Add(corner);
        }
    }

    // The CPU smooths a curve that a clip cuts differently from a whole one, so a corner is redrawn whole or not at all.
    private SKRectI? FindCutCorner(List<DrawOp> ops)
    {
        foreach (ref var op in CollectionsMarshal.AsSpan(ops))
        {
            for (var idx = 0; op.Radius > 0 && idx < DrawOp.CornerCnt; idx++)
            {
                if (op.Corner(idx) is var corner && Cuts(corner))
                {
                    return corner;
                }
            }
        }

        return null;
    }

    private bool Cuts(SKRectI area)
    {
        foreach (var rect in Rects)
        {
            if (rect.IntersectsWith(area) && !rect.Contains(area))
            {
                return true;
            }
        }

        return false;
    }

    private void AddAll(Span<DrawOp> ops)
    {
        foreach (ref var op in ops)
        {
            Add(op.Bounds);
        }
    }

    // The rectangles never overlap, so nothing translucent is drawn twice.
    private void Add(SKRectI rect)
    {
        for (var i = 0; i < mRects.Count; i++)
        {
            var union = SKRectI.Union(rect, mRects[i]);
            if (rect.IntersectsWith(mRects[i]) || AreaOf(union) - AreaOf(rect) - AreaOf(mRects[i]) < CheapArea)
            {
                mRects.RemoveAt(i);
                Add(union);
                return;
            }
        }

        mRects.Add(rect);
    }

    private static long AreaOf(SKRectI rect) => (long)rect.Width * rect.Height;
}
