using SDL;
using static SDL.SDL3;

namespace Sumfire.Desktop;

/// <summary>There is nothing to open a window on.</summary>
public sealed class NoDisplayException(string? reason) : Exception(reason);

/// <summary>The native window and the Skia canvas on it: through GL where there is GL, and on the CPU elsewhere.</summary>
public abstract unsafe class GameWindow : IDisposable
{
    private const float ShareOfDisplay = 0.9f;
    private const int IconSize = 128;

    /// <summary>GL may replace its buffer a frame or two after the window has its new size.</summary>
    private const int WholeFramesAfterResize = 3;

    /// <summary>Not the first, which the player is waiting for.</summary>
    private const int RehearsalFrame = 2;

    private (SceneTree? Scene, SKCanvas? Canvas) mShown;
    private long mFramesAlike;
    private long mFramesShown;
    private bool mIsRehearsed;

    private protected GameWindow(SDL_Window* handle) => Handle = handle;

    /// <summary>In the units of pointer events.</summary>
    public Vector2 Size
    {
        get
        {
            int width, height;
            SDL_GetWindowSize(Handle, &width, &height);
            return new Vector2(width, height);
        }
    }

    public Vector2 PixelSize
    {
        get
        {
            int width, height;
            SDL_GetWindowSizeInPixels(Handle, &width, &height);
            return new Vector2(width, height);
        }
    }

    public bool IsAccelerated => this is GlWindow;

    public bool IsMinimized => SDL_GetWindowFlags(Handle).HasFlag(SDL_WindowFlags.SDL_WINDOW_MINIMIZED);

    /// <summary>Whether typed text is reported. It is off unless a field wants it, so that no input method pops up.</summary>
    public bool IsTyping
    {
        set
        {
            if (value != SDL_TextInputActive(Handle))
            {
                _ = value ? SDL_StartTextInput(Handle) : SDL_StopTextInput(Handle);
            }
        }
    }

    private protected SDL_Window* Handle { get; }

    /// <summary>True until the whole window has been presented since it opened, was resized or lost its pixels.</summary>
    private protected bool IsLost { get; set; } = true;

    /// <summary>Whether a frame begins with the pixels of the last one, so that only the changes need drawing.</summary>
    private protected abstract bool KeepsPixels { get; }

    /// <summary>Readies the display, or says that there is none. Opening a window does it too.</summary>
    public static void StartVideo()
    {
        // The click that gives the window its focus is a click like any other.
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO))
        {
            throw new NoDisplayException(SDL_GetError());
        }

        // Left alone, SDL falls back on drivers that draw into nothing.
        if (SDL_GetCurrentVideoDriver() is "offscreen" or "dummy" or "evdev")
        {
            throw new NoDisplayException("none was found");
        }

        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, GlWindow.StencilBits);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
    }

    /// <summary>Opens a window of the given size, or of the canvas's shape and nearly the display's height.</summary>
    public static GameWindow Open(string title, Vector2? size = null)
    {
        StartVideo();
        var (width, height) = size is { } given ? ((int)given.X, (int)given.Y) : SizeForDisplay();
        var window = GlWindow.TryCreate(Create(SDL_WindowFlags.SDL_WINDOW_OPENGL)) ?? (GameWindow)new CpuWindow(Create(0));
        if (window.Handle is null)
        {
            throw new NoDisplayException(SDL_GetError());
        }

        SDL_SetWindowMinimumSize(window.Handle, 270, 480);
        window.SetIcon();
        return window;

        SDL_Window* Create(SDL_WindowFlags flags) => SDL_CreateWindow(
            title, width, height, flags | SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY);
    }

    public static void SetClipboard(string text) => SDL_SetClipboardText(text);

    /// <summary>
    /// Shows a message in a small window drawn with the game's own fonts, and waits until it is closed. Started from a file
    /// manager, the game has no terminal to tell it, and the system's message box on X11 has no font for Chinese.
    /// </summary>
    public static void ShowMessage(string title, string message)
    {
        try
        {
            using var window = Open(title, NoticeScene.CanvasSize);
            using var notice = new NoticeScene(message);
            new GameLoop(window, notice.Scene).Run(afterFrame: () => { }, isDone: () => notice.IsClosed);
        }
        catch (NoDisplayException)
        {
            // Without a display the message is only on the terminal.
        }
    }

    /// <summary>
    /// The system's own message box, for when the game cannot open a window. Only Windows' has a font for every text, and
    /// a game started from Explorer has no terminal to tell it.
    /// </summary>
    public static void ShowSystemMessage(string title, string message)
    {
        if (OperatingSystem.IsWindows())
        {
            _ = SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, title, message, null);
        }
    }

    public void Show(SceneTree scene)
    {
        var (canvas, size) = BeginFrame();
        mFramesAlike = mShown == (scene, canvas) ? mFramesAlike + 1 : 0;
        mShown = (scene, canvas);
        if (++mFramesShown == RehearsalFrame && !mIsRehearsed)
        {
            Rehearsal.Draw(canvas);
            mFramesAlike = 0;
        }

        scene.Draw(canvas, size, holdsLastFrame: KeepsPixels && mFramesAlike >= WholeFramesAfterResize);
        EndFrame(scene.LastChanged);
    }

    /// <summary>
    /// Fills a wait before the first frame, which covers what this leaves: draws the rehearsal into the frame to come and
    /// hands it to GL bit by bit without showing it, for as long as <paramref name="isWaiting"/> says, so that the first
    /// frames find more of their programs and code ready. What is left is rehearsed in a frame, as when nothing was.
    /// </summary>
    public void Rehearse(Func<bool> isWaiting)
    {
        mIsRehearsed = Rehearsal.Draw(BeginFrame().Canvas, afterEach: () =>
        {
            Settle();
            return isWaiting();
        });
    }

    /// <summary>The least that a frame can be: one colour, straight into the window.</summary>
    public void ShowEmpty(SKColor color)
    {
        var (canvas, size) = BeginFrame();
        canvas.Clear(color);
        mShown = default;
        EndFrame([SKRectI.Create((int)size.X, (int)size.Y)]);
    }

    /// <summary>Told when the display has lost what the window showed, as when it was covered.</summary>
    internal void Expose() => IsLost = true;

    public virtual void Dispose()
    {
        SDL_DestroyWindow(Handle);
        SDL_Quit();
        GC.SuppressFinalize(this);
    }

    /// <summary>The canvas for the next frame. It is replaced when the window's size changes.</summary>
    private protected abstract (SKCanvas Canvas, Vector2 Size) BeginFrame();

    /// <param name="changed">The rectangles of pixels outside which the frame is as the last one was.</param>
    private protected abstract void EndFrame(ReadOnlySpan<SKRectI> changed);

    /// <summary>Finishes the drawing so far, without showing it.</summary>
    private protected virtual void Settle() { }

    private static (int Width, int Height) SizeForDisplay()
    {
        SDL_Rect room;
        var fit = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &room)
            ? ShareOfDisplay * Math.Min(room.w / GameApp.CanvasSize.X, room.h / GameApp.CanvasSize.Y)
            : 1;
        return ((int)(GameApp.CanvasSize.X * fit), (int)(GameApp.CanvasSize.Y * fit));
    }

    private void SetIcon()
    {
        using var bitmap = new SKBitmap(IconSize, IconSize, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.Translate(IconSize / 2f, IconSize / 2f);
            canvas.Scale(IconSize / BrandArt.WindowIcon.Size.X);
            BrandArt.WindowIcon.Paint(canvas);
        }

        var icon = SDL_CreateSurfaceFrom(
            IconSize, IconSize, SDL_PixelFormat.SDL_PIXELFORMAT_ABGR8888, bitmap.GetPixels(), bitmap.RowBytes);
        SDL_SetWindowIcon(Handle, icon);
        SDL_DestroySurface(icon);
    }
}
