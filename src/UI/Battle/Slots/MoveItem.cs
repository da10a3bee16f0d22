namespace Sumfire.UI;

/// <summary>Something that can be picked up: it rises, leans into its movement and glides to where it is put.</summary>
public abstract class MoveItem : Node, IDraggable, IHoverable
{
    private const float HeldScale = 1.1f;
    private const float HoverRise = 8;
    private const float DegreesPerUnit = 0.45f;
    private const float MaxLean = 16;
    private const float LeanFollowRate = 16;
    private const float LeanFadeRate = 9;
    private const float GlideDuration = 0.14f;

    private readonly Node _Shadow;
    private float mLean;

    protected MoveItem(Vector2 size)
    {
        Size = size;
        BlocksPointer = true;
        _Shadow = new Box(new BoxStyle(SKColors.Black.WithOpacity(0.35f), 16)) { Size = size }.At(8, -14).Hidden();
        Content = Add(new Node { _Shadow });
    }

    public bool CanNotDrag { get; protected set; }

    public bool IsHeld { get; private set; }

    /// <summary>Runs once, when a slot has taken the item and before that slot fires.</summary>
    public Action? SucceedDragCallback { get; protected set; }

    /// <summary>What is seen. Only this part rises, leans and glides, so the item's own position is always exact.</summary>
    protected Node Content { get; }

    public void OnBeginDrag()
    {
        if (!CanNotDrag)
        {
            SetHeld(true);
            BringToFront();
            OnPickedUp();
        }
    }

    public void OnDrag(Vector2 delta)
    {
        if (IsHeld)
        {
            CanvasPosition += delta;
            mLean = Math.Clamp(mLean - delta.X * DegreesPerUnit, -MaxLean, MaxLean);
        }
    }

    public void OnEndDrag()
    {
        if (IsHeld)
        {
            SetHeld(false);
            OnDropped();
        }
    }

    public void OnHover(bool isOver)
    {
        if (!IsHeld && !CanNotDrag)
        {
            Pose(isOver ? HoverRise : 0);
        }
    }

    /// <summary>Is there at once, while its picture catches up.</summary>
    public void SnapTo(Vector2 worldPosition, float zoom)
    {
        var seenAt = Content.CanvasPosition;
        Content.Scale *= Zoom / zoom;
        (Zoom, WorldPosition) = (zoom, worldPosition);
        Content.CanvasPosition = seenAt;
        Pose(rise: 0);
    }

    /// <summary>Is there at once, picture and all.</summary>
    public void JumpTo(Vector2 worldPosition, float zoom)
    {
        (Zoom, WorldPosition) = (zoom, worldPosition);
        Content.KillTweens();
        (Content.Position, Content.Scale, Content.Rotation) = (Vector2.Zero, Vector2.One, 0);
    }

    protected abstract void OnPickedUp();

    protected abstract void OnDropped();

    protected void SetHeld(bool isHeld)
    {
        IsHeld = _Shadow.IsVisible = isHeld;
        mLean = 0;
        Pose(rise: 0);
    }

    protected override void Update(float deltaTime)
    {
        if (IsHeld)
        {
            Content.Rotation = float.Lerp(mLean, Content.Rotation, MathF.Exp(-LeanFollowRate * deltaTime));
            mLean *= MathF.Exp(-LeanFadeRate * deltaTime);
        }
    }

    private void Pose(float rise)
    {
        Content.KillTweens();
        Content.TweenLocalMove(new Vector2(0, rise), GlideDuration);
        Content.TweenScale(IsHeld ? HeldScale : 1, GlideDuration).WithEase(Ease.OutBack);
        if (!IsHeld)
        {
            Content.TweenRotate(0, GlideDuration);
        }
    }
}
