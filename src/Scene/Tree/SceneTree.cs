namespace Sumfire.Scene;

/// <summary>One scene: its nodes, its time, its tweens and its pointer, on a canvas that scales to fit the surface.</summary>
public sealed class SceneTree : IDisposable
{
    /// <summary>A crowded fight draws up to some 360 operations a frame; lists this long do not grow in the middle of one.</summary>
    private const int OpsOfABusyFrame = 512;

    private static SceneTree? sCurrent;

    private readonly RasterCache mRasters = new();
    private readonly Renderer mRenderer;
    private Vector2 mSurfaceSize;

    /// <summary>The new scene becomes the current one.</summary>
    public SceneTree(Vector2 canvasSize, float worldUnit, Random random)
    {
        sCurrent = this;
        WorldUnit = worldUnit;
        Random = random;
        Root = new Node { IsRoot = true, IsClipping = true, Size = canvasSize };
        Backdrop = new Node { IsRoot = true, Size = canvasSize };
        Pointer = new Pointer(Root);
        mRenderer = new Renderer(mRasters, opsHeld: OpsOfABusyFrame);
    }

    /// <summary>The scene whose clock and tweens the nodes use. A process shows one at a time.</summary>
    public static SceneTree Current => sCurrent ?? throw new InvalidOperationException("There is no scene.");

    public Node Root { get; }

    /// <summary>
    /// Whether new sprites are painted on other threads, so that a screenful of them takes less long. On the frame's own
    /// thread, the buffers that painting keeps for reuse stay the same from one run of the game to the next.
    /// </summary>
    public bool PaintsInBackground
    {
        get => mRasters.PaintsInBackground;
        set => mRasters.PaintsInBackground = value;
    }

    /// <summary>Lies behind the root and takes no input. Its size is that of the whole surface, in canvas units.</summary>
    public Node Backdrop { get; }

    /// <summary>Canvas units per world unit.</summary>
    public float WorldUnit { get; }

    /// <summary>For looks only, so that a shake or a spark never changes a game.</summary>
    public Random Random { get; }

    public Clock Clock { get; } = new();

    public Pointer Pointer { get; }

    /// <summary>True when nothing is under way but loops and background tasks.</summary>
    public bool IsAtRest => Clock.IsAtRest && Tweens.IsAtRest;

    internal TweenRunner Tweens { get; } = new();

    internal IReadOnlyList<DrawOp> LastOperations => mRenderer.Operations;

    /// <summary>The rectangles of pixels, which never overlap, outside which the last drawing left the surface as it was.</summary>
    public ReadOnlySpan<SKRectI> LastChanged => mRenderer.Changed;

    public void Advance(float deltaTime)
    {
        Tweens.Advance(deltaTime);
        Clock.Advance(deltaTime);
        Backdrop.UpdateTree(Clock);
        Root.UpdateTree(Clock);
    }

    /// <param name="holdsLastFrame">True when the canvas still shows the last drawing: only changes are drawn.</param>
    public void Draw(SKCanvas canvas, Vector2 surfaceSize, bool holdsLastFrame = false)
    {
        var scale = PixelsPerUnit(surfaceSize);
        var state = DrawState.Plain(new Matrix3x2(scale, 0, 0, -scale, surfaceSize.X / 2, surfaceSize.Y / 2));
        mRasters.NextFrame(isResized: surfaceSize != mSurfaceSize);
        mSurfaceSize = surfaceSize;
        var painter = mRenderer.BeginFrame(SKRectI.Create((int)surfaceSize.X, (int)surfaceSize.Y));
        Backdrop.Size = surfaceSize / scale;
        Backdrop.DrawTree(painter, state);
        Root.DrawTree(painter, state);
        if (holdsLastFrame)
        {
            mRenderer.DrawChanges(canvas);
        }
        else
        {
            mRenderer.DrawAll(canvas);
        }
    }

    /// <summary>From a point of the surface, origin top left, to the canvas.</summary>
    public Vector2 ToCanvas(Vector2 surfacePoint, Vector2 surfaceSize) =>
        (surfacePoint - surfaceSize / 2) * new Vector2(1, -1) / PixelsPerUnit(surfaceSize);

    public void Dispose()
    {
        Root.Destroy();
        Backdrop.Destroy();
        mRasters.Dispose();
    }

    // On a surface of nearly the canvas's shape, a pixel lost at two edges looks better than a hairline left at the other two.
    private float PixelsPerUnit(Vector2 surfaceSize)
    {
        var fits = surfaceSize / Root.Size;
        var (inside, covering) = (Math.Min(fits.X, fits.Y), Math.Max(fits.X, fits.Y));
        return covering / inside < 1.004f ? covering : inside;
    }
}
