using SDL;
using static SDL.SDL3;

namespace Sumfire.Desktop;

/// <summary>A window that Skia draws into through GL.</summary>
internal sealed unsafe class GlWindow(SDL_Window* handle, SDL_GLContextState* gl, GRContext skia) : GameWindow(handle)
{
    public const int StencilBits = 8;

    private static readonly SKPaint Copy = new() { BlendMode = SKBlendMode.Src };

    private Targets? mTargets;

    /// <summary>None, with the window destroyed, when there is no usable GL.</summary>
    public static GlWindow? TryCreate(SDL_Window* handle)
    {
        if (handle is null)
        {
            return null;
        }

        var gl = SDL_GL_CreateContext(handle);
        if (gl is not null && GRGlInterface.Create(FindFunction) is { } functions && GRContext.CreateGl(functions) is { } skia)
        {
            SDL_GL_SetSwapInterval(0);
            return new GlWindow(handle, gl, skia);
        }

        SDL_GL_DestroyContext(gl);
        SDL_DestroyWindow(handle);
        return null;
    }

    public override void ShowEmpty(SKColor color)
    {
        FitTargets().Screen.Canvas.Clear(color);
        Swap();
    }

    public override void Dispose()
    {
        mTargets?.Dispose();
        skia.Dispose();
        SDL_GL_DestroyContext(gl);
        base.Dispose();
    }

    private protected override (SKCanvas Canvas, Vector2 Size) BeginFrame()
    {
        var targets = FitTargets();
        return (targets.Picture.Canvas, targets.Size);
    }

    private protected override void EndFrame()
    {
        mTargets?.Picture.Draw(mTargets.Screen.Canvas, 0, 0, Copy);
        Swap();
    }

    private void Swap()
    {
        skia.Flush();
        SDL_GL_SwapWindow(Handle);
    }

    private Targets FitTargets()
    {
        var size = PixelSize;
        if (mTargets is null || mTargets.Size != size)
        {
            mTargets?.Dispose();
            var info = new SKImageInfo((int)size.X, (int)size.Y, SKColorType.Rgba8888);
            var framebuffer = new GRGlFramebufferInfo(0, info.ColorType.ToGlSizedFormat());
            using var target = new GRBackendRenderTarget(info.Width, info.Height, 0, StencilBits, framebuffer);
            mTargets = new Targets(
                size,
                SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, info.ColorType),
                SKSurface.Create(skia, budgeted: false, info));
        }

        return mTargets;
    }

    // GLX answers every name with an address, and Skia would take the made-up EGL functions for real ones.
    private static nint FindFunction(string name) =>
        name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);

    /// <summary>The window's own buffer loses its pixels at every swap, so the picture is kept apart and copied to it.</summary>
    private sealed record Targets(Vector2 Size, SKSurface Screen, SKSurface Picture) : IDisposable
    {
        public void Dispose()
        {
            Screen.Dispose();
            Picture.Dispose();
        }
    }
}
