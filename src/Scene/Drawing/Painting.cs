using System.Buffers;
using System.Runtime.InteropServices;

namespace Sumfire.Scene;

/// <summary>The pixels of a sprite at one scale, trimmed: an empty pixel costs as much to draw as any other.</summary>
/// <param name="Area">Where the image lies, in pixels from the sprite's centre.</param>
internal sealed record Painting(SKImage Image, SKRectI Area, bool IsOpaque)
{
    /// <summary>In pixels: a card and its like, but not a whole screen, so that what a thread keeps stays small.</summary>
    private const int KeptScratchSide = 512;

    private static readonly Sprite Blank = new(Vector2.Zero, _ => { });

    [ThreadStatic]
    private static (SKBitmap Bitmap, SKCanvas Canvas)? tKeptScratch;

    [ThreadStatic]
    private static bool tIsKeptScratchBusy;

    /// <summary>Even sides put the centre between pixels; the spare pixel all round keeps turned edges smooth.</summary>
    public static SKRectI UntrimmedArea(Sprite sprite, float scale)
    {
        return SKRectI.Inflate(SKRectI.Empty, HalfOf(sprite.Size.X), HalfOf(sprite.Size.Y));

        int HalfOf(float side) => OffPowerOfTwo((int)MathF.Ceiling(side * scale / 2) + 1);
    }

    /// <summary>A sprite that cannot be painted is logged and left blank.</summary>
    /// <param name="isOnSceneThread">True when painted in the middle of a frame, which then keeps its scratch pixels.</param>
    public static Painting Of(Sprite sprite, float scale, bool isOnSceneThread = false)
    {
        try
        {
            return Paint(sprite, scale, isOnSceneThread);
        }
        catch (Exception error)
        {
            Log.Error(error);
            return Paint(Blank, scale: 1, isOnSceneThread: false);
        }
    }

    private static Painting Paint(Sprite sprite, float scale, bool isOnSceneThread)
    {
        var whole = UntrimmedArea(sprite, scale);
        // Flattening nests, and a picture painted within another takes a scratch of its own.
        if (isOnSceneThread && !tIsKeptScratchBusy && whole.Width <= KeptScratchSide && whole.Height <= KeptScratchSide)
        {
            tIsKeptScratchBusy = true;
            try
            {
                return PaintOnKeptScratch(sprite, scale, whole);
            }
            finally
            {
                tIsKeptScratchBusy = false;
            }
        }

        var scratch = ArrayPool<uint>.Shared.Rent(whole.Width * whole.Height);
        using var pin = new PinnedGCHandle<uint[]>(scratch);
        using var bitmap = new SKBitmap();
        bitmap.InstallPixels(new SKImageInfo(whole.Width, whole.Height), Marshal.UnsafeAddrOfPinnedArrayElement(scratch, 0));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.Translate(-whole.Left, -whole.Top);
            canvas.Scale(scale);
            sprite.Paint(canvas);
        }

        var painting = Trimmed(bitmap, scratch, stride: whole.Width, whole);
        ArrayPool<uint>.Shared.Return(scratch);
        return painting;
    }

    /// <summary>
    /// Paints into the top left corner of pixels that the thread keeps, so that flattening in the middle of a frame
    /// allocates no scratch, and no wrappers for it, each time.
    /// </summary>
    private static Painting PaintOnKeptScratch(Sprite sprite, float scale, SKRectI whole)
    {
        if (tKeptScratch is not { } kept)
        {
            var bitmap = new SKBitmap(new SKImageInfo(KeptScratchSide, KeptScratchSide));
            tKeptScratch = kept = (bitmap, new SKCanvas(bitmap));
        }

        var (scratch, canvas) = kept;
        var saved = canvas.Save();
        try
        {
            canvas.ClipRect(SKRect.Create(whole.Width, whole.Height));
            canvas.Clear();
            canvas.Translate(-whole.Left, -whole.Top);
            canvas.Scale(scale);
            sprite.Paint(canvas);
        }
        finally
        {
            canvas.RestoreToCount(saved);
        }

        return Trimmed(scratch, MemoryMarshal.Cast<byte, uint>(scratch.GetPixelSpan()), scratch.RowBytes / sizeof(uint), whole);
    }

    /// <summary>The painted part of the scratch pixels, whose rows lie the stride apart, copied to an image.</summary>
    private static Painting Trimmed(SKBitmap bitmap, ReadOnlySpan<uint> pixels, int stride, SKRectI whole)
    {
        var area = PaintedPart(pixels, stride, whole.Width, whole.Height);
        var isOpaque = true;
        for (var y = 0; y < whole.Height && isOpaque; y++)
        {
            isOpaque = !pixels.Slice(y * stride, whole.Width).ContainsAnyInRange(0u, 0xFEFFFFFF);
        }

        var info = new SKImageInfo(area.Width, area.Height, bitmap.ColorType, isOpaque ? SKAlphaType.Opaque : SKAlphaType.Premul);
        var image = SKImage.FromPixelCopy(info, bitmap.GetAddress(area.Left, area.Top), bitmap.RowBytes);
        area.Offset(whole.Location);
        return new Painting(image, area, isOpaque);
    }

    /// <summary>The rectangle around what was painted, with an empty pixel all round where there is one.</summary>
    private static SKRectI PaintedPart(ReadOnlySpan<uint> pixels, int stride, int width, int height)
    {
        var (left, top, right, bottom) = (width, height, 0, 0);
        for (var y = 0; y < height; y++)
        {
            var row = pixels.Slice(y * stride, width);
            if (row.IndexOfAnyExcept(0u) is var first and >= 0)
            {
                (left, top) = (Math.Min(left, first), Math.Min(top, y));
                (right, bottom) = (Math.Max(right, row.LastIndexOfAnyExcept(0u) + 1), y + 1);
            }
        }

        if (right == 0)
        {
            return SKRectI.Create(1, 1);
        }

        var part = SKRectI.Intersect(new SKRectI(left - 1, top - 1, right + 1, bottom + 1), SKRectI.Create(width, height));
        var size = new SKSizeI(OffPowerOfTwo(part.Width), OffPowerOfTwo(part.Height));
        var corner = new SKPointI(Math.Min(part.Left, width - size.Width), Math.Min(part.Top, height - size.Height));
        return SKRectI.Create(corner, size);
    }

    // Software GL compiles its programs anew for a texture with such a side, which stalls the frame.
    private static int OffPowerOfTwo(int side) => BitOperations.IsPow2(side) ? Math.Max(3, side + 1) : side;
}
