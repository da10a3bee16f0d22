namespace Sumfire.UI;

/// <summary>An area that turns a long press, followed by a move out of it, into a drag.</summary>
public sealed class UiZone : Node, IPressable
{
    public const float LONG_PRESS_THRES_HOLD = 0.1f;

    private bool mIsPressing;
    private float mPressTime;

    public UiZone()
    {
        BlocksPointer = true;
        Fsm.On(EGameState.ArrowTarget, () => OnArrowTargetEnter?.Invoke(WorldPosition), () => OnArrowTargetExit?.Invoke());
        Fsm.ChangeState(EGameState.Ready);
    }

    /// <summary>The drag has begun; the point is the zone's own world position.</summary>
    public event Action<Vector2>? OnArrowTargetEnter;

    public event Action? OnArrowTargetExit;

    public enum EGameState
    {
        Ready,
        Press,
        ArrowTarget,
    }

    /// <summary>While false, the time of a press stands still.</summary>
    public bool IsAble { get; set; } = true;

    public StateMachine<EGameState> Fsm { get; } = new();

    public void OnPointerDown()
    {
        if (Fsm.State == EGameState.Ready)
        {
            (mIsPressing, mPressTime) = (true, 0);
        }
    }

    public void OnPointerUp(bool isClick)
    {
        mIsPressing = false;
        Fsm.ChangeState(EGameState.Ready);
    }

    protected override void Update(float deltaTime)
    {
        if (mIsPressing && IsAble)
        {
            mPressTime += deltaTime;
            if (mPressTime >= LONG_PRESS_THRES_HOLD)
            {
                mIsPressing = false;
                Fsm.ChangeState(EGameState.Press);
            }
        }
        else if (Fsm.State == EGameState.Press && !Contains(SceneTree.Current.Pointer.Position))
        {
            Fsm.ChangeState(EGameState.ArrowTarget);
        }
    }
}
