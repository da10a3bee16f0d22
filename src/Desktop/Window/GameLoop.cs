using System.Diagnostics;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Sumfire.Desktop;

/// <summary>Feeds a scene with the window's events, moves it and draws it, at most sixty times a second.</summary>
public sealed unsafe class GameLoop(GameWindow window, SceneTree scene)
{
    /// <summary>Set to 1, it writes the trace on the standard output.</summary>
    public const string TracingVariable = "SUMFIRE_TRACE";

    /// <summary>Traced once the window shows its first picture, which is what a player waits for at the start.</summary>
    public const string FirstFrameTrace = "first frame shown";

    private const double FrameSeconds = 1 / 60.0;

    /// <summary>After a stall the game carries on from where it was instead of skipping its animations.</summary>
    private const double LongestStep = 0.1;

    private volatile bool mIsQuitting;

    /// <summary>Returns when the window is closed, the process is asked to end or the frame says so.</summary>
    public void Run(Action afterFrame, Func<bool>? isDone = null)
    {
        using var terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Quit);
        using var interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Quit);
        var watch = Stopwatch.StartNew();
        var (lastFrame, nextFrame) = (0.0, 0.0);
        while (!mIsQuitting)
        {
            var now = watch.Elapsed.TotalSeconds;
            Frame((float)Math.Min(now - lastFrame, LongestStep));
            if (lastFrame == 0)
            {
                Log.Trace(FirstFrameTrace);
            }

            afterFrame();
            mIsQuitting |= isDone?.Invoke() ?? false;
            (lastFrame, nextFrame) = (now, Math.Max(nextFrame + FrameSeconds, now));
            SDL_DelayNS((ulong)(Math.Max(0, nextFrame - watch.Elapsed.TotalSeconds) * 1e9));
        }
    }

    private void Quit(PosixSignalContext signal) => mIsQuitting = signal.Cancel = true;

    private void Frame(float deltaTime)
    {
        // Every event is handled, in order, so a click that is shorter than a frame still counts.
        SDL_Event e;
        while (SDL_PollEvent(&e))
        {
            Handle(e);
        }

        window.IsTyping = scene.Pointer.Focus is { IsShown: true };
        scene.Advance(deltaTime);
        if (!window.IsMinimized)
        {
            window.Show(scene);
        }
    }

    private void Handle(in SDL_Event e)
    {
        switch (e.Type)
        {
            case SDL_EventType.SDL_EVENT_QUIT:
                mIsQuitting = true;
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_MOTION:
                scene.Pointer.Move(ToCanvas(e.motion.x, e.motion.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_DOWN when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                scene.Pointer.Down(ToCanvas(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_BUTTON_UP when e.button.Button == SDLButton.SDL_BUTTON_LEFT:
                scene.Pointer.Up(ToCanvas(e.button.x, e.button.y));
                break;
            case SDL_EventType.SDL_EVENT_MOUSE_WHEEL:
                scene.Pointer.Wheel(e.wheel.y);
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_EXPOSED:
                window.Expose();
                break;
            case SDL_EventType.SDL_EVENT_WINDOW_FOCUS_LOST:
                scene.Pointer.Cancel();
                break;
            case SDL_EventType.SDL_EVENT_TEXT_INPUT:
                scene.Pointer.Focus?.Type(e.text.GetText() ?? "");
                break;
            case SDL_EventType.SDL_EVENT_KEY_DOWN when e.key.key == SDL_Keycode.SDLK_BACKSPACE:
                scene.Pointer.Focus?.Backspace();
                break;
        }
    }

    private Vector2 ToCanvas(float x, float y) => scene.ToCanvas(new Vector2(x, y), window.Size);
}
