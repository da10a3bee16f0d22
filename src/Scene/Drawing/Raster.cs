namespace Sumfire.Scene;

/// <summary>A sprite at one scale. It is painted on another thread, so that a screenful of new ones takes less long.</summary>
/// <remarks>It is its own work item, so that queueing it costs nothing beyond the raster itself.</remarks>
internal sealed class Raster : IThreadPoolWorkItem
{
    private readonly Sprite mSprite;
    private readonly SKRectI mUntrimmedArea;
    private Painting? mPainted;
    private Painting? mFinished;

    public Raster(Sprite sprite, float scale, bool isInBackground = true)
    {
        (mSprite, Scale) = (sprite, scale);
        mUntrimmedArea = Painting.UntrimmedArea(sprite, scale);
        if (sprite.ReadsScene || !isInBackground)
        {
            mFinished = Painting.Of(sprite, scale, isOnSceneThread: true);
        }
        else
        {
            ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
        }
    }

    /// <summary>Waits for the pixels the first time.</summary>
    public Painting Painting => mFinished ??= AwaitPainting();

    /// <summary>In pixels from the sprite's centre. It shrinks to what was painted once the pixels have been asked for.</summary>
    public SKRectI Area => mFinished?.Area ?? mUntrimmedArea;

    public bool IsKnownOpaque => mFinished is { IsOpaque: true };

    public float Scale { get; }

    public long LastUsedFrame { get; set; }

    public bool IsDropped { get; private set; }

    public void Drop()
    {
        IsDropped = true;
        Painting.Image.Dispose();
    }

    void IThreadPoolWorkItem.Execute()
    {
        var painting = Painting.Of(mSprite, Scale);
        lock (this)
        {
            mPainted = painting;
            Monitor.PulseAll(this);
        }
    }

    private Painting AwaitPainting()
    {
        lock (this)
        {
            while (mPainted is null)
            {
                Monitor.Wait(this);
            }

            return mPainted;
        }
    }
}
