namespace Sumfire.Scene;

/// <summary>A sprite at one scale. It is painted on another thread, so that a screenful of new ones takes less long.</summary>
internal sealed class Raster
{
    /// <summary>Long enough for an idle pool to finish most pictures, so that their garbage is not the frame's.</summary>
    private static readonly TimeSpan PoolGrace = TimeSpan.FromMilliseconds(1);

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
    /// The first time, it waits a little for the pool, and then paints the pixels itself if no thread has begun to: on a
    /// busy machine the pool may not come to them for a frame or two.
    /// </summary>
    public Painting Painting => mFinished ??= (mPainting!.Wait(PoolGrace) ? null : TryPaint()) ?? mPainting.Result!;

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
