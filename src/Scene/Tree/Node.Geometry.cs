namespace Sumfire.Scene;

public partial class Node
{
    private Vector2 mPosition;
    private Vector2 mSize;
    private bool mNeedsLayout = true;

    /// <summary>The centre, in the parent's units.</summary>
    public Vector2 Position
    {
        get
        {
            Parent?.EnsureLayout();
            return mPosition;
        }
        set
        {
            Parent?.EnsureLayout();
            Restyle(ref mPosition, value);
        }
    }

    public float X { get => Position.X; set => Position = Position with { X = value }; }

    public float Y { get => Position.Y; set => Position = Position with { Y = value }; }

    /// <summary>A displacement on top of the position, for shakes and nudges that must not disturb a layout.</summary>
    public Vector2 Offset { get; set => Restyle(ref field, value); }

    /// <summary>The scale that animations play with; layouts ignore it.</summary>
    public Vector2 Scale { get; set => Restyle(ref field, value); } = Vector2.One;

    /// <summary>The lasting scale at which the node is shown and laid out.</summary>
    public float Zoom { get; set => Reshape(ref field, value); } = 1;

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation { get; set => Restyle(ref field, value); }

    /// <summary>A node that measures itself does so along each axis that is set to 0.</summary>
    public Vector2 Size
    {
        get
        {
            EnsureLayout();
            return mSize;
        }
        set => RequestedSize = value;
    }

    /// <summary>The centre in canvas units.</summary>
    public Vector2 CanvasPosition
    {
        get => ToCanvas(Vector2.Zero);
        set => Position = (Parent?.FromCanvas(value) ?? value) - Offset;
    }

    /// <summary>The centre in world units.</summary>
    public Vector2 WorldPosition
    {
        get => CanvasPosition / SceneTree.Current.WorldUnit;
        set => CanvasPosition = value * SceneTree.Current.WorldUnit;
    }

    private Vector2 RequestedSize { get; set => Reshape(ref field, value); }

    private Matrix3x2 ToParent
    {
        get
        {
            var matrix = Matrix3x2.CreateScale(Scale * Zoom);
            if (Rotation != 0)
            {
                matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
            }

            matrix.Translation = Position + Offset;
            return matrix;
        }
    }

    // The ancestors are asked first, because their layouts may still move this node.
    private Matrix3x2 CanvasMatrix => Parent?.CanvasMatrix is { } parentToCanvas ? ToParent * parentToCanvas : ToParent;

    public Vector2 ToCanvas(Vector2 localPoint) => Vector2.Transform(localPoint, CanvasMatrix);

    /// <summary>What <see cref="ToCanvas"/> does, once for code that maps many points while nothing moves.</summary>
    public Matrix3x2 ToCanvasMatrix => CanvasMatrix;

    /// <summary>The origin while the node is scaled to nothing.</summary>
    public Vector2 FromCanvas(Vector2 canvasPoint) =>
        Matrix3x2.Invert(CanvasMatrix, out var inverse) ? Vector2.Transform(canvasPoint, inverse) : Vector2.Zero;

    public Vector2 FromWorld(Vector2 worldPoint) => FromCanvas(worldPoint * SceneTree.Current.WorldUnit);

    /// <summary>Around the node's rectangle, in canvas units.</summary>
    public SKRect CanvasRect
    {
        get
        {
            var (corner, opposite) = (ToCanvas(-Size / 2), ToCanvas(Size / 2));
            return SKRect.Create(corner.X, corner.Y, opposite.X - corner.X, opposite.Y - corner.Y).Standardized;
        }
    }

    public bool Contains(Vector2 canvasPoint) =>
        Matrix3x2.Invert(CanvasMatrix, out var inverse) && ContainsLocal(Vector2.Transform(canvasPoint, inverse));

    /// <summary>The topmost node of this subtree that blocks the pointer at a point given in the parent's units.</summary>
    internal Node? HitTest(Vector2 parentPoint)
    {
        if (!IsVisible || !Matrix3x2.Invert(ToParent, out var inverse))
        {
            return null;
        }

        var point = Vector2.Transform(parentPoint, inverse);
        if (IsClipping && !ContainsLocal(point))
        {
            return null;
        }

        var children = Children;
        for (var i = children.Count - 1; i >= 0; i--)
        {
            if (children[i].HitTest(point) is { } hit)
            {
                return hit;
            }
        }

        return BlocksPointer && ContainsLocal(point) ? this : null;
    }

    /// <summary>Places the children and answers the node's size. Called only after something that matters has changed.</summary>
    protected virtual Vector2 Arrange(Vector2 requestedSize) => requestedSize;

    /// <summary>Sets a property that may change the node's size.</summary>
    protected void Reshape<T>(ref T current, T value)
    {
        if (!EqualityComparer<T>.Default.Equals(current, value))
        {
            current = value;
            InvalidateLayout();
        }
    }

    protected void EnsureLayout()
    {
        if (mNeedsLayout)
        {
            mNeedsLayout = false;
            mSize = Arrange(RequestedSize);
        }
    }

    private void InvalidateLayout()
    {
        for (var node = this; node is not null; node = node.Parent)
        {
            node.mNeedsLayout = true;
            node.mHasChanged = true;
        }
    }

    private bool ContainsLocal(Vector2 point) => Math.Abs(point.X) <= Size.X / 2 && Math.Abs(point.Y) <= Size.Y / 2;
}
