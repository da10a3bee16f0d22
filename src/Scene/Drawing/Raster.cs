namespace Sumfire.Scene;

/// <summary>A sprite at one scale. It is painted on another thread, so that a screenful of new ones takes less long.</summary>
/// <remarks>It is its own work item, so that queueing it costs nothing beyond the raster itself.</remarks>
internal sealed class Raster : IThreadPoolWorkItem
{
    /// <summary>Long enough for an idle pool to finish most pictures, so that their garbage is not the frame's.</summary>
    private static readonly TimeSpan PoolGrace = TimeSpan.FromMilliseconds(1);

    private readonly Sprite mSprite;
    private readonly SKRectI mUntrimmedArea;
    private Painting? mPainted;
    private Painting? mFinished;
    private int mIsTaken;

    public Raster(Sprite sprite, float scale, bool isInBackground = true)
    {
        (mSprite, Scale, mUntrimmedArea) = (sprite, scale, Painting.UntrimmedArea(sprite, scale));
        if (sprite.ReadsScene || !isInBackground)
        {
            mFinished = Painting.Of(sprite, scale, isOnSceneThread: true);
        }
        else
        {
            ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
        }
    }

    /// <summary>
    /// The first time, it waits a little for the pool, and then paints the pixels itself if no thread has begun to: on a
    /// busy machine the pool may not come to them for a frame or two.
    /// </summary>
    public Painting Painting => mFinished ??= AwaitPainting();

    /// <summary>In pixels from the sprite's centre. It shrinks to what was painted once the pixels have been asked for.</summary>
    public SKRectI Area => mFinished?.Area ?? mUntrimmedArea;

    public bool IsKnownOpaque => mFinished is { IsOpaque: true };

    public float Scale { get; }

    public long LastUsedFrame { get; set; }

    public bool IsDropped { get; private set; }

    /// <summary>A raster that was never painted is never painted now.</summary>
    public void Drop()
    {
        IsDropped = true;
        if (mFinished is not null || !IsUntaken())
        {
            Painting.Image.Dispose();
        }
    }

    void IThreadPoolWorkItem.Execute()
    {
        if (IsUntaken())
        {
            Publish(Painting.Of(mSprite, Scale));
        }
    }

    private Painting AwaitPainting()
    {
        lock (this)
        {
            if (mPainted is null)
            {
                Monitor.Wait(this, PoolGrace);
            }

            if (mPainted is { } painted)
            {
                return painted;
            }
        }

        if (IsUntaken())
        {
            return Painting.Of(mSprite, Scale, isOnSceneThread: true);
        }

        lock (this)
        {
            while (mPainted is null)
            {
                Monitor.Wait(this);
            }

            return mPainted;
        }
    }

    private void Publish(Painting painting)
    {
        lock (this)
        {
            mPainted = painting;
            Monitor.PulseAll(this);
        }
    }

    private bool IsUntaken() => Interlocked.Exchange(ref mIsTaken, 1) == 0;
}
