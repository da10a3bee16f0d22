/*
 * Draws frames on the CPU, straight into the memory of SDL's window surface. BeginFrame wraps that
 * memory in a Skia canvas, and wraps it anew when SDL replaces it; EndFrame then sends the display
 * the changed rectangles or the whole window. IsLost links the two: a new wrapping sets it, and a
 * whole send clears it.
 */
using SDL;
using static SDL.SDL3;

namespace Sumfire.Desktop;

/// <summary>A window whose pixels Skia writes itself, for machines without GL.</summary>
internal sealed unsafe class CpuWindow(SDL_Window* handle) : GameWindow(handle)
{
    /// <summary>More than this many sends cost more than one of the whole window.</summary>
    private const int MostRects = 32;

    private SKSurface? mSurface;
    private SKCanvas? mCanvas;
    private (nint Pixels, int Width, int Height) mWrapped;

    private protected override bool KeepsPixels => true;

    /// <summary>
    /// The Skia surface goes first, while the window that owns its pixels still exists.
    /// </summary>
    public override void Dispose()
    {
        mSurface?.Dispose();
        base.Dispose();
    }

    private protected override (SKCanvas Canvas, Vector2 Size) BeginFrame()
    {
        // Asked before SDL_GetWindowSurface, which makes a missing surface and would hide that the
        // old one was gone.
        var isKept = SDL_WindowHasSurface(Handle);
        var target = SDL_GetWindowSurface(Handle);
        if (target is null)
        {
            throw new NoDisplayException(SDL_GetError());
        }

        // A resize can invalidate the old pixels, so drawing on through the old canvas would write
        // to freed memory.
        if (mCanvas is null || !isKept || mWrapped != (target->pixels, target->w, target->h))
        {
            mSurface?.Dispose();
            var info = new SKImageInfo(target->w, target->h, ColorTypeOf(target->format));
            mSurface = SKSurface.Create(info, target->pixels, target->pitch);
            (mCanvas, mWrapped, IsLost) = (mSurface.Canvas, (target->pixels, target->w, target->h), true);
        }

        return (mCanvas, new Vector2(target->w, target->h));
    }

    /// <summary>Only the pixels that changed are sent to the display, unless it has lost the window's.</summary>
    private protected override void EndFrame(ReadOnlySpan<SKRectI> changed)
    {
        if (IsLost || changed.Length > MostRects)
        {
            SDL_UpdateWindowSurface(Handle);
            IsLost = false;
            return;
        }

        // At most 32 rectangles get here, which bounds the stack space.
        var rects = stackalloc SDL_Rect[changed.Length];
        for (var i = 0; i < changed.Length; i++)
        {
            rects[i] = new SDL_Rect { x = changed[i].Left, y = changed[i].Top, w = changed[i].Width, h = changed[i].Height };
        }

        if (changed.Length > 0)
        {
            SDL_UpdateWindowSurfaceRects(Handle, rects, changed.Length);
        }
    }

    /// <summary>
    /// SDL names the channels from the highest bit and Skia by their order in memory, so on a
    /// little-endian machine XRGB8888 lies as B, G, R, X.
    /// </summary>
    private static SKColorType ColorTypeOf(SDL_PixelFormat format) => format switch
    {
        SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888 => SKColorType.Bgra8888,
        SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888 => SKColorType.Rgba8888,
        SDL_PixelFormat.SDL_PIXELFORMAT_RGB565 => SKColorType.Rgb565,
        _ => throw new NoDisplayException($"pixels of the kind {format} cannot be drawn"),
    };
}
