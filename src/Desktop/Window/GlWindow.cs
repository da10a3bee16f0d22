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

    /// <summary>More than this many copies cost more than one of the whole window.</summary>
    private const int MostRects = 32;

    private SKSurface? mSurface;
    private SKCanvas? mCanvas;
    private Vector2 mSurfaceSize;
    private PartCopy? mCopyPart;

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
            (mCanvas, mSurfaceSize, IsLost) = (mSurface.Canvas, size, true);
            mCopyPart ??= FindPartCopy();
            skia.PurgeUnlockedResources(scratchResourcesOnly: true);
            skia.SetResourceCacheLimit(LeastTextureBytes + TextureBytesPerPixel * (long)(size.X * size.Y));
        }

        return (mCanvas, size);
    }

    private protected override void Settle() => skia.Flush();

    /// <summary>Where the window keeps its pixels and GLX can copy part of them, only the pixels that changed are sent.</summary>
    private protected override void EndFrame(ReadOnlySpan<SKRectI> changed)
    {
        skia.Flush();
        if (IsLost || mCopyPart is not { } copy || changed.Length > MostRects)
        {
            SDL_GL_SwapWindow(Handle);
            IsLost = false;
            return;
        }

        foreach (var rect in changed)
        {
            copy.Copy(rect, (int)mSurfaceSize.Y);
        }
    }

    /// <summary>None unless the window keeps its pixels on an X display whose GLX can copy part of them.</summary>
    private PartCopy? FindPartCopy()
    {
        var properties = SDL_GetWindowProperties(Handle);
        var display = SDL_GetPointerProperty(properties, SDL_PROP_WINDOW_X11_DISPLAY_POINTER, 0);
        var drawable = (nint)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_WINDOW_NUMBER, 0);
        var screen = (int)SDL_GetNumberProperty(properties, SDL_PROP_WINDOW_X11_SCREEN_NUMBER, 0);
        if (!KeepsPixels || display == 0 || drawable == 0)
        {
            return null;
        }

        var queryExtensions = (delegate* unmanaged<nint, int, nint>)FindFunction("glXQueryExtensionsString");
        var extensions = queryExtensions is null ? null : Marshal.PtrToStringUTF8(queryExtensions(display, screen));
        return extensions?.Split(' ').Contains("GLX_MESA_copy_sub_buffer") == true
            ? new PartCopy(FindFunction("glXCopySubBufferMESA"), display, drawable)
            : null;
    }

    private static string GlString(uint name) =>
        Marshal.PtrToStringUTF8(((delegate* unmanaged<uint, nint>)FindFunction("glGetString"))(name)) ?? "";

    // GLX answers every name with an address, and Skia would take the made-up EGL functions for real ones.
    private static nint FindFunction(string name) =>
        name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);

    /// <summary>GLX's copy of part of the back buffer to the window, whose rows count from the bottom.</summary>
    private readonly record struct PartCopy(nint Function, nint Display, nint Drawable)
    {
        public void Copy(SKRectI rect, int height) => ((delegate* unmanaged<nint, nint, int, int, int, int, void>)Function)(
            Display, Drawable, rect.Left, height - rect.Bottom, rect.Width, rect.Height);
    }
}
