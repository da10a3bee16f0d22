using System.Buffers;
using System.Runtime.InteropServices;

namespace Sumfire.Scene;

/// <summary>A sprite painted at one scale, and trimmed: an empty pixel costs as much to draw as any other.</summary>
internal sealed class Raster
{
    public Raster(Sprite sprite, float scale)
    {
        Scale = scale;

        // Even sides put the centre between pixels; the spare pixel all round keeps turned edges smooth.
        var halfWidth = (int)MathF.Ceiling(sprite.Size.X * Scale / 2) + 1;
        var halfHeight = (int)MathF.Ceiling(sprite.Size.Y * Scale / 2) + 1;
        var scratch = ArrayPool<uint>.Shared.Rent(4 * halfWidth * halfHeight);
        using var pin = new PinnedGCHandle<uint[]>(scratch);
        using var bitmap = new SKBitmap();
        bitmap.InstallPixels(new SKImageInfo(2 * halfWidth, 2 * halfHeight), Marshal.UnsafeAddrOfPinnedArrayElement(scratch, 0));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.Translate(halfWidth, halfHeight);
            canvas.Scale(Scale);
            sprite.Paint(canvas);
        }

        var pixels = scratch.AsSpan(0, bitmap.Width * bitmap.Height);
        var painted = PaintedPart(pixels, bitmap.Width, bitmap.Height);
        IsOpaque = !pixels.ContainsAnyInRange(0u, 0xFEFFFFFF);
        var alphaType = IsOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul;
        var info = new SKImageInfo(painted.Width, painted.Height, bitmap.ColorType, alphaType);
        Image = SKImage.FromPixelCopy(info, bitmap.GetAddress(painted.Left, painted.Top), bitmap.RowBytes);
        TopLeft = new Vector2(painted.Left - halfWidth, painted.Top - halfHeight);
        Size = new Vector2(painted.Width, painted.Height);
        ArrayPool<uint>.Shared.Return(scratch);
    }

    public SKImage Image { get; }

    /// <summary>In pixels from the sprite's centre.</summary>
    public Vector2 TopLeft { get; }

    public Vector2 Size { get; }

    public bool IsOpaque { get; }

    public float Scale { get; }

    public long LastUsedFrame { get; set; }

    public bool IsDropped { get; private set; }

    public void Drop()
    {
        IsDropped = true;
        Image.Dispose();
    }

    /// <summary>The rectangle around what was painted, with an empty pixel all round where there is one.</summary>
    private static SKRectI PaintedPart(ReadOnlySpan<uint> pixels, int width, int height)
    {
        var (left, top, right, bottom) = (width, height, 0, 0);
        for (var y = 0; y < height; y++)
        {
            var row = pixels.Slice(y * width, width);
            if (row.IndexOfAnyExcept(0u) is var first and >= 0)
            {
                (left, top) = (Math.Min(left, first), Math.Min(top, y));
                (right, bottom) = (Math.Max(right, row.LastIndexOfAnyExcept(0u) + 1), y + 1);
            }
        }

        return right == 0
            ? SKRectI.Create(1, 1)
            : SKRectI.Intersect(new SKRectI(left - 1, top - 1, right + 1, bottom + 1), SKRectI.Create(width, height));
    }
}
