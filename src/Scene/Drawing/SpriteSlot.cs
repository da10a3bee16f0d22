namespace Sumfire.Scene;

/// <summary>A node's hold on the raster it drew last, so that a changing scale stretches it instead of painting anew.</summary>
public struct SpriteSlot
{
    private const float ScaleStep = 1f / 256;

    private Sprite? mSprite;
    private Raster? mRaster;
    private float mLastScale;
    private long mLastFrame;

    /// <param name="isKept">True when the drawing is kept, as a flattened picture is: a stretched raster would stay so.</param>
    internal Raster Resolve(RasterCache cache, Sprite sprite, float seenScale, float restingScale, bool isKept = false)
    {
        var scale = Quantize(sprite, seenScale);
        var isSteady = isKept || (scale == mLastScale && mLastFrame != cache.Frame);
        if (mSprite != sprite || mRaster is null || mRaster.IsDropped)
        {
            mRaster = cache.Get(sprite, isSteady ? scale : Quantize(sprite, restingScale));
        }
        else if (isSteady && mRaster.Scale != scale)
        {
            mRaster = cache.Get(sprite, scale);
        }

        mSprite = sprite;
        mLastScale = scale;
        mRaster.LastUsedFrame = mLastFrame = cache.Frame;
        return mRaster;
    }

    private static float Quantize(Sprite sprite, float scale) =>
        Math.Max(1, MathF.Round(Math.Min(scale, sprite.FinestScale) / ScaleStep)) * ScaleStep;
}
