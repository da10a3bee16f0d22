namespace Sumfire.Scene;

public partial class Node
{
    /// <summary>How far the picture of a flattened node may reach beyond its size.</summary>
    private const float FlattenMargin = 16;

    private bool mHasChanged = true;
    private bool mHasFailedToDraw;
    private float mLastAlpha;
    private Sprite? mFlattened;
    private Action<SKCanvas>? mPaintFlattened;
    private SpriteSlot mFlattenedSlot;

    public float Alpha { get; set => Restyle(ref field, value); } = 1;

    /// <summary>Multiplies the colours of the node and of all below it.</summary>
    public SKColor Tint { get; set => Restyle(ref field, value); } = SKColors.White;

    public bool IsGray { get; set => Restyle(ref field, value); }

    /// <summary>Cuts the children, and their pointer input, to the node's rectangle.</summary>
    public bool IsClipping { get; init; }

    /// <summary>Draws the subtree as one picture while nothing in it changes. It must stay near the node's size.</summary>
    public bool IsFlattened { get; init; }

    /// <summary>
    /// Called as the node is hidden, so that a view shown again, as one from a pool is, looks up its pictures as a new one
    /// would: a slot that kept the raster of its last scale would otherwise stretch it over the next showing.
    /// </summary>
    private protected virtual void ForgetPictures() => mFlattenedSlot = default;

    internal void DrawTree(Painter painter, in DrawState parent)
    {
        if (!IsVisible || Alpha <= 0)
        {
            return;
        }

        var state = new DrawState(
            ToParent * parent.ToPixels,
            parent.RestingScale * Zoom,
            parent.Alpha * Alpha,
            parent.Tint.Times(Tint),
            parent.IsGray || IsGray);
        if (IsFlattened && Flatten(painter.Cache, state.Alpha) is { } picture)
        {
            painter.State = state;
            painter.DrawSprite(picture, ref mFlattenedSlot);
        }
        else if (IsClipping)
        {
            painter.State = state;
            using var clip = painter.Clip(Vector2.Zero, Size);
            DrawContent(painter, state);
        }
        else
        {
            DrawContent(painter, state);
        }
    }

    /// <summary>Draws the node itself, under its children.</summary>
    protected virtual void Draw(Painter painter)
    {
    }

    /// <summary>Sets a property that changes what the node draws, but not its size.</summary>
    protected void Redraw<T>(ref T current, T value)
    {
        mHasChanged |= !EqualityComparer<T>.Default.Equals(current, value);
        Restyle(ref current, value);
    }

    // The node's own flattened picture survives this; those of its ancestors do not.
    private void Restyle<T>(ref T current, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(current, value))
        {
            current = value;
            for (var node = Parent; node is not null; node = node.Parent)
            {
                node.mHasChanged = true;
            }
        }
    }

    private void DrawContent(Painter painter, in DrawState state)
    {
        painter.State = state;
        DrawSelf(painter);
        if (mChildren is { } children)
        {
            foreach (var child in children)
            {
                child.DrawTree(painter, state);
            }
        }
    }

    // A fault would return with every frame, so only the first is logged.
    private void DrawSelf(Painter painter)
    {
        try
        {
            EnsureLayout();
            Draw(painter);
        }
        catch (Exception error)
        {
            if (!mHasFailedToDraw)
            {
                mHasFailedToDraw = true;
                Log.Error(error);
            }
        }
    }

    /// <summary>None until the subtree holds still, unless its parts would lastingly show through each other.</summary>
    private Sprite? Flatten(RasterCache cache, float alpha)
    {
        var isTranslucent = alpha < 1 && alpha == mLastAlpha;
        if (mHasChanged || mFlattened is null)
        {
            mFlattened = isTranslucent || (!mHasChanged && cache.TryTakeFlattening()) ? NewFlattenedSprite(cache) : null;
        }

        (mHasChanged, mLastAlpha) = (false, alpha);
        return mFlattened;
    }

    private Sprite NewFlattenedSprite(RasterCache cache) =>
        new(Size + new Vector2(2 * FlattenMargin), mPaintFlattened ??= canvas => PaintFlattened(canvas, cache)) { ReadsScene = true };

    private void PaintFlattened(SKCanvas canvas, RasterCache cache)
    {
        var m = canvas.TotalMatrix;
        var renderer = cache.RentKeptRenderer();
        var toPixels = new Matrix3x2(m.ScaleX, 0, 0, -m.ScaleY, m.TransX, m.TransY);
        try
        {
            DrawContent(renderer.BeginFrame(canvas.DeviceClipBounds), DrawState.Plain(toPixels));
            renderer.DrawAll(canvas);
        }
        finally
        {
            cache.Return(renderer);
        }

        mHasChanged = false;
    }
}
