using System.Runtime.InteropServices;

namespace Sumfire.Scene;

/// <summary>Turns what a painter has noted into pixels: all of them, or only those that differ from the frame before.</summary>
/// <param name="opsHeld">How many operations a frame holds before its lists have to grow.</param>
internal sealed class Renderer(RasterCache cache, bool isKept = false, int opsHeld = 0)
{
    private readonly Painter mPainter = new(cache, isKept);
    private readonly Damage mDamage = new();
    private readonly SKRectI[] mWhole = new SKRectI[1];
    private List<DrawOp> mOps = new(opsHeld);
    private List<DrawOp> mLastOps = new(opsHeld);
    private bool mIsWhole = true;

    /// <summary>What the last frame drew, in order.</summary>
    public IReadOnlyList<DrawOp> Operations => mOps;

    /// <summary>The pixels that the last frame may have changed: all of the surface, or the damage.</summary>
    public ReadOnlySpan<SKRectI> Changed => mIsWhole ? mWhole : mDamage.Rects;

    public Painter BeginFrame(SKRectI surface)
    {
        mWhole[0] = surface;
        (mOps, mLastOps) = (mLastOps, mOps);
        mPainter.Begin(mOps, surface);
        return mPainter;
    }

    public void DrawAll(SKCanvas canvas)
    {
        mIsWhole = true;
        foreach (ref var op in CollectionsMarshal.AsSpan(mOps))
        {
            op.Execute(canvas);
        }
    }

    /// <summary>For a canvas that still holds the last frame, and a scene whose background covers it.</summary>
    public void DrawChanges(SKCanvas canvas)
    {
        mDamage.Compare(mLastOps, mOps);
        mIsWhole = false;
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
