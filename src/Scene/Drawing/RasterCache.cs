namespace Sumfire.Scene;

/// <summary>Keeps painted sprites for as long as they are being seen.</summary>
internal sealed class RasterCache : IDisposable
{
    private const int SweepInterval = 60;

    // A fight shows the same cards, numbers and bursts again every few turns, and a raster kept that long is not painted anew.
    private const int UnusedFramesKept = 900;
    private const int FlatteningsPerFrame = 1;

    private readonly Dictionary<(object Key, float Scale), Raster> mRasters = [];
    private readonly Stack<Renderer> mKeptRenderers = [];
    private int mFlatteningsLeft;

    public long Frame { get; private set; }

    public bool PaintsInBackground { get; set; } = true;

    /// <param name="isResized">True when the surface has a new size: what was painted for earlier ones will not return.</param>
    public void NextFrame(bool isResized)
    {
        if (isResized)
        {
            DropUnusedSince(Frame);
        }

        mFlatteningsLeft = FlatteningsPerFrame;
        if (++Frame % SweepInterval == 0)
        {
            DropUnusedSince(Frame - UnusedFramesKept);
        }
    }

    /// <summary>Flattening only saves time later, so a screenful of new cards is flattened over several frames.</summary>
    public bool TryTakeFlattening() => mFlatteningsLeft-- > 0;

    /// <summary>A renderer for flattening. Flattenings nest, so each takes one of its own, and a frame may flatten many.</summary>
    public Renderer RentKeptRenderer() => mKeptRenderers.TryPop(out var renderer) ? renderer : new Renderer(this, isKept: true);

    public void Return(Renderer renderer) => mKeptRenderers.Push(renderer);

    public Raster Get(Sprite sprite, float scale)
    {
        if (!mRasters.TryGetValue((sprite.Key, scale), out var raster))
        {
            raster = new Raster(sprite, scale, PaintsInBackground);
            mRasters.Add((sprite.Key, scale), raster);
        }

        return raster;
    }

    public void Dispose() => DropUnusedSince(long.MaxValue);

    private void DropUnusedSince(long frame)
    {
        foreach (var (key, raster) in mRasters)
        {
            if (raster.LastUsedFrame < frame)
            {
                raster.Drop();
                mRasters.Remove(key);
            }
        }
    }
}
