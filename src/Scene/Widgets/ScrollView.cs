namespace Sumfire.Scene;

/// <summary>A window onto a larger content, moved by dragging or by the wheel. It starts at the top or the left.</summary>
public class ScrollView : Node, IDraggable, IScrollable
{
    /// <summary>How far one notch of the wheel moves the content.</summary>
    public const float WheelStep = 90;

    private const float Friction = 5;
    private const float SlowestCoast = 20;
    private const float BarWidth = 5;

    private readonly EAxis mAxis;
    private float mSpeed;
    private float mDraggedThisFrame;
    private bool mIsDragged;

    public ScrollView(float width, float height, Node content, EAxis axis = EAxis.Vertical)
    {
        mAxis = axis;
        Size = new Vector2(width, height);
        IsClipping = BlocksPointer = true;
        Content = Add(content);
    }

    public Node Content { get; }

    /// <summary>The colour of the bar that shows where the window is. Transparent for none.</summary>
    public SKColor BarColor { get; init; } = SKColors.White.WithOpacity(0.25f);

    /// <summary>False for a view that only code moves.</summary>
    public bool IsMovable { get; init; } = true;

    /// <summary>How far the content has moved, from 0 to <see cref="Range"/>.</summary>
    public float Scroll
    {
        get => Math.Min(field, Range);
        set
        {
            field = Math.Clamp(value, 0, Range);
            PlaceContent(Size);
        }
    }

    /// <summary>How much of the content is out of sight.</summary>
    public float Range => Math.Max(0, mAxis.Along(Content.Size - Size));

    /// <summary>The scroll at which a node of the content is as near the middle as it can be.</summary>
    public float ScrollToCenter(Node item) =>
        Math.Clamp(Scroll + Vector2.Dot(FromCanvas(item.CanvasPosition), mAxis.Direction), 0, Range);

    void IDraggable.OnBeginDrag() => mIsDragged = IsMovable;

    void IDraggable.OnDrag(Vector2 delta)
    {
        var distance = mIsDragged ? -Vector2.Dot(FromCanvas(CanvasPosition + delta), mAxis.Direction) : 0;
        mDraggedThisFrame += distance;
        Scroll += distance;
    }

    void IDraggable.OnEndDrag() => mIsDragged = false;

    void IScrollable.OnWheel(float notches)
    {
        mSpeed = 0;
        Scroll -= IsMovable ? notches * WheelStep : 0;
    }

    protected override Vector2 Arrange(Vector2 requestedSize)
    {
        PlaceContent(requestedSize);
        return requestedSize;
    }

    protected override void OnHidden() => mSpeed = 0;

    protected override void Update(float deltaTime)
    {
        if (mIsDragged && deltaTime > 0)
        {
            mSpeed = float.Lerp(mSpeed, mDraggedThisFrame / deltaTime, 0.5f);
        }
        else if (Math.Abs(mSpeed) > SlowestCoast)
        {
            Scroll += mSpeed * deltaTime;
            mSpeed *= MathF.Exp(-Friction * deltaTime);
        }

        mDraggedThisFrame = 0;
    }

    protected override void Draw(Painter painter)
    {
        if (Range > 0 && IsMovable)
        {
            var window = mAxis.Along(Size) - 2 * BarWidth;
            var length = window * window / mAxis.Along(Content.Size);
            var edge = mAxis.Compose(0, (mAxis.Across(Size) - BarWidth) / 2) * new Vector2(1, -1);
            var start = edge + mAxis.Direction * (Scroll / Range * (window - length) - window / 2);
            painter.DrawLine(start, start + mAxis.Direction * length, BarWidth, BarColor);
        }
    }

    private void PlaceContent(Vector2 size) =>
        Content.Position = mAxis.Direction * (mAxis.Along(Content.Size - size) / 2 - Scroll);
}
