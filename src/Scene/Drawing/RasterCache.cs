namespace Sumfire.Scene;

/// <summary>A sprite painted at one scale.</summary>
internal sealed class Raster(SKImage image, float scale)
{
    public SKImage Image { get; } = image;
    public int Width { get; } = image.Width;
    public int Height { get; } = image.Height;
    public float Scale { get; } = scale;
    public long LastUsedFrame { get; set; }
    public bool IsDropped { get; private set; }

    public void Drop()
    {
        IsDropped = true;
        Image.Dispose();
    }
}

/// <summary>Keeps painted sprites for as long as they are being seen.</summary>
internal sealed class RasterCache : IDisposable
{
    private const int SweepInterval = 60;
    private const int UnusedFramesKept = 300;
    private const int LongestSide = 4096;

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
            raster = Paint(sprite, scale);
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

    private static Raster Paint(Sprite sprite, float scale)
    {
        scale = Math.Min(scale, LongestSide / Math.Max(1, Math.Max(sprite.Size.X, sprite.Size.Y)));

        // Even sides put the centre between pixels; the spare pixel all round keeps turned edges smooth.
        var halfWidth = (int)MathF.Ceiling(sprite.Size.X * scale / 2) + 1;
        var halfHeight = (int)MathF.Ceiling(sprite.Size.Y * scale / 2) + 1;
        using var bitmap = new SKBitmap(halfWidth * 2, halfHeight * 2);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.Translate(halfWidth, halfHeight);
            canvas.Scale(scale);
            sprite.Paint(canvas);
        }

        bitmap.SetImmutable();
        return new Raster(SKImage.FromBitmap(bitmap), scale);
    }
}
