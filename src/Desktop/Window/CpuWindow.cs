using SDL;
using static SDL.SDL3;

namespace Sumfire.Desktop;

/// <summary>A window whose pixels Skia writes itself, for machines without GL.</summary>
internal sealed unsafe class CpuWindow(SDL_Window* handle) : GameWindow(handle)
{
    private SKSurface? mSurface;
    private SKCanvas? mCanvas;
    private (nint Pixels, int Width, int Height) mWrapped;

    private protected override bool KeepsPixels => true;

    public override void Dispose()
    {
        mSurface?.Dispose();
        base.Dispose();
    }

    private protected override (SKCanvas Canvas, Vector2 Size) BeginFrame()
    {
        var isKept = SDL_WindowHasSurface(Handle);
        var target = SDL_GetWindowSurface(Handle);
        if (target is null)
        {
            throw new NoDisplayException(SDL_GetError());
        }

        if (mCanvas is null || !isKept || mWrapped != (target->pixels, target->w, target->h))
        {
            mSurface?.Dispose();
            var isRedFirst =
                target->format is SDL_PixelFormat.SDL_PIXELFORMAT_XBGR8888 or SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888;
            var info = new SKImageInfo(target->w, target->h, isRedFirst ? SKColorType.Rgba8888 : SKColorType.Bgra8888);
            mSurface = SKSurface.Create(info, target->pixels, target->pitch);
            (mCanvas, mWrapped) = (mSurface.Canvas, (target->pixels, target->w, target->h));
        }

        return (mCanvas, new Vector2(target->w, target->h));
    }

    private protected override void EndFrame() => SDL_UpdateWindowSurface(Handle);
}
