namespace Sumfire.Scene;

/// <summary>A sprite at one scale. It is painted on another thread, so that a screenful of new ones takes less long.</summary>
internal sealed class Raster
{
    private readonly Sprite mSprite;
    private readonly SKRectI mUntrimmedArea;
    private readonly Task<Painting?>? mPainting;
    private Painting? mFinished;
    private int mIsTaken;

    public Raster(Sprite sprite, float scale, bool isInBackground = true)
    {
        (mSprite, Scale, mUntrimmedArea) = (sprite, scale, Painting.UntrimmedArea(sprite, scale));
        if (sprite.ReadsScene || !isInBackground)
        {
            mFinished = Painting.Of(sprite, scale);
        }
        else
        {
            mPainting = Task.Run(TryPaint);
        }
    }

    /// <summary>
    /// The first time, it paints the pixels itself if no other thread has begun to, since on a busy machine the pool may
    /// not come to it for a frame or two; else it waits for them.
    /// </summary>
    public Painting Painting => mFinished ??= TryPaint() ?? mPainting!.Result!;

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

    /// <summary>None if another thread has painted the pixels or is painting them.</summary>
    private Painting? TryPaint() => IsUntaken() ? Painting.Of(mSprite, Scale) : null;

    private bool IsUntaken() => Interlocked.Exchange(ref mIsTaken, 1) == 0;
}
