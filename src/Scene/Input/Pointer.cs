namespace Sumfire.Scene;

/// <summary>The one pointer: turns its moves and presses, in canvas units, into events on the nodes under it.</summary>
public sealed class Pointer(Node root)
{
    /// <summary>
    /// How soon a second press at the place of a click makes a double click of the two. Every press acts on what is
    /// under it; a view whose click moves another under the pointer guards that one for this long.
    /// </summary>
    public const float DoubleClickSeconds = 0.5f;

    private const float DragThreshold = 8;

    private IPressable? mPressed;
    private IDraggable? mDragged;
    private IHoverable? mHovered;
    private Vector2 mDownPosition;
    private bool mIsDragging;

    public Vector2 Position { get; private set; }

    public bool IsDown { get; private set; }

    /// <summary>The text field that was pressed last, while it is shown and nothing else has been.</summary>
    public TextField? Focus { get => field is { IsShown: true } ? field : null; private set; }

    public Node? NodeAt(Vector2 point) => root.HitTest(point);

    public void Move(Vector2 point)
    {
        var delta = point - Position;
        Position = point;
        Log.Guard(() =>
        {
            Hover(NodeAt(point)?.Closest<IHoverable>());
            Drag(delta);
        });
    }

    public void Down(Vector2 point)
    {
        Cancel();
        Move(point);
        var hit = NodeAt(point);
        IsDown = true;
        mDownPosition = point;
        mPressed = hit?.Closest<IPressable>();
        mDragged = hit?.Closest<IDraggable>();
        Focus = hit?.Closest<TextField>();
        Log.Guard(() => mPressed?.OnPointerDown());
    }

    public void Up(Vector2 point)
    {
        Move(point);
        Release(isClick: NodeAt(point)?.Closest<IPressable>() == mPressed);
    }

    /// <summary>Ends a press or a drag without a click, as when the window loses the pointer.</summary>
    public void Cancel() => Release(isClick: false);

    public void Wheel(float notches) => Log.Guard(() => NodeAt(Position)?.Closest<IScrollable>()?.OnWheel(notches));

    private void Hover(IHoverable? hovered)
    {
        if (hovered != mHovered)
        {
            Alive(mHovered)?.OnHover(false);
            mHovered = hovered;
            hovered?.OnHover(true);
        }
    }

    private void Drag(Vector2 delta)
    {
        if (Alive(mDragged) is not { } dragged)
        {
            return;
        }

        if (mIsDragging)
        {
            dragged.OnDrag(delta);
        }
        else if (Vector2.Distance(Position, mDownPosition) > DragThreshold)
        {
            mIsDragging = true;
            Alive(mPressed)?.OnPointerUp(isClick: false);
            mPressed = null;
            dragged.OnBeginDrag();
            dragged.OnDrag(Position - mDownPosition);
        }
    }

    private void Release(bool isClick)
    {
        var (pressed, dragged) = (mPressed, mIsDragging ? mDragged : null);
        (mPressed, mDragged, mIsDragging, IsDown) = (null, null, false, false);
        Log.Guard(() =>
        {
            Alive(pressed)?.OnPointerUp(isClick);
            Alive(dragged)?.OnEndDrag();
        });
    }

    private static T? Alive<T>(T? target) where T : class => target is Node { IsDestroyed: false } ? target : null;
}
