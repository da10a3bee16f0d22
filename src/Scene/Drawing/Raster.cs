namespace Sumfire.Scene;

/// <summary>A sprite at one scale. It is painted on another thread, so that a screenful of new ones takes less long.</summary>
internal sealed class Raster(Sprite sprite, float scale, bool isInBackground = true)
{
    private readonly SKRectI mUntrimmedArea = Painting.UntrimmedArea(sprite, scale);

    private readonly Task<Painting> mPainting = sprite.ReadsScene || !isInBackground
        ? Task.FromResult(Painting.Of(sprite, scale))
        : Task.Run(() => Painting.Of(sprite, scale));

    private Painting? mFinished;

    /// <summary>Waits for the pixels the first time.</summary>
    public Painting Painting => mFinished ??= mPainting.Result;

    /// <summary>In pixels from the sprite's centre. It shrinks to what was painted once the pixels have been asked for.</summary>
    public SKRectI Area => mFinished?.Area ?? mUntrimmedArea;

    public bool IsKnownOpaque => mFinished is { IsOpaque: true };

    public float Scale { get; } = scale;

    public long LastUsedFrame { get; set; }

    public bool IsDropped { get; private set; }

    public void Drop()
    {
        IsDropped = true;
        Painting.Image.Dispose();
    }
}
