using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Sumfire.Desktop;

/// <summary>A window that Skia draws into through GL.</summary>
internal sealed unsafe class GlWindow(SDL_Window* handle, SDL_GLContextState* gl, GRContext skia) : GameWindow(handle)
{
    public const int StencilBits = 8;

    private const uint RendererName = 0x1F01;

    // Skia keeps the textures of dropped pictures until its cache is full. This is room for four windowfuls of live ones.
    private const long TextureBytesPerPixel = 16;
    private const long LeastTextureBytes = 8 << 20;

    private SKSurface? mSurface;
    private SKCanvas? mCanvas;
    private Vector2 mSurfaceSize;

    // A graphics card swaps its buffers, and draws a whole frame in no time.
    // Software GL on X only sends a copy of its one buffer.
    private protected override bool KeepsPixels { get; } =
        SDL_GetCurrentVideoDriver() == "x11" && GlString(RendererName).Contains("llvmpipe", StringComparison.Ordinal);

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

    public override void Dispose()
    {
        mSurface?.Dispose();
        skia.Dispose();
        SDL_GL_DestroyContext(gl);
        base.Dispose();
    }

    private protected override (SKCanvas Canvas, Vector2 Size) BeginFrame()
    {
        var size = PixelSize;
        if (mCanvas is null || size != mSurfaceSize)
        {
            mSurface?.Dispose();
            var framebuffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
            using var target = new GRBackendRenderTarget((int)size.X, (int)size.Y, 0, StencilBits, framebuffer);
            mSurface = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
            (mCanvas, mSurfaceSize) = (mSurface.Canvas, size);
            skia.PurgeUnlockedResources(scratchResourcesOnly: true);
            skia.SetResourceCacheLimit(LeastTextureBytes + TextureBytesPerPixel * (long)(size.X * size.Y));
        }

        return (mCanvas, size);
    }

    private protected override void EndFrame(ReadOnlySpan<SKRectI> changed)
    {
        skia.Flush();
        SDL_GL_SwapWindow(Handle);
    }

    private static string GlString(uint name) =>
        Marshal.PtrToStringUTF8(((delegate* unmanaged<uint, nint>)FindFunction("glGetString"))(name)) ?? "";

    // GLX answers every name with an address, and Skia would take the made-up EGL functions for real ones.
    private static nint FindFunction(string name) =>
        name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);
}
