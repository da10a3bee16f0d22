namespace Sumfire.Scene;

/// <summary>Keeps painted sprites for as long as they are being seen.</summary>
internal sealed class RasterCache : IDisposable
{
    private const int SweepInterval = 60;
    private const int UnusedFramesKept = 300;

    private readonly Dictionary<(object Key, float Scale), Raster> mRasters = [];

    public long Frame { get; private set; }

    public void NextFrame()
    {
        if (++Frame % SweepInterval == 0)
        {
            DropUnusedSince(Frame - UnusedFramesKept);
        }
    }

    public Raster Get(Sprite sprite, float scale)
    {
        if (!mRasters.TryGetValue((sprite.Key, scale), out var raster))
        {
            raster = new Raster(sprite, scale);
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
