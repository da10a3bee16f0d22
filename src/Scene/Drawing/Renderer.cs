using System.Runtime.InteropServices;

namespace Sumfire.Scene;

/// <summary>Turns what a painter has noted into pixels: all of them, or only those that differ from the frame before.</summary>
internal sealed class Renderer(RasterCache cache, bool isKept = false)
{
    private readonly Painter mPainter = new(cache, isKept);
    private readonly Damage mDamage = new();
    private List<DrawOp> mOps = [];
    private List<DrawOp> mLastOps = [];

    /// <summary>What the last frame drew, in order.</summary>
    public IReadOnlyList<DrawOp> Operations => mOps;

    public Painter BeginFrame(SKRectI surface)
    {
        (mOps, mLastOps) = (mLastOps, mOps);
        mPainter.Begin(mOps, surface);
        return mPainter;
    }

    public void DrawAll(SKCanvas canvas)
    {
        foreach (ref var op in CollectionsMarshal.AsSpan(mOps))
        {
            op.Execute(canvas);
        }
    }

    /// <summary>For a canvas that still holds the last frame, and a scene whose background covers it.</summary>
    public void DrawChanges(SKCanvas canvas)
    {
        mDamage.Compare(mLastOps, mOps);
        foreach (var rect in mDamage.Rects)
        {
            canvas.Save();
            canvas.ResetMatrix();
            canvas.ClipRect(rect);
            foreach (ref var op in CollectionsMarshal.AsSpan(mOps))
            {
                if (rect.IntersectsWith(op.Bounds))
                {
                    op.Execute(canvas);
                }
            }

            canvas.Restore();
        }
    }
}
