namespace Sumfire.UI;

/// <summary>A button, with no look of its own, that tells a long press from a tap.</summary>
public sealed class ButtonPress : Button
{
    private bool mIsPointerDown;
    private bool mIsPress;
    private float mHeldSeconds;

    /// <summary>Raised once, when the pointer has been down for longer than the threshold.</summary>
    public event Action? OnPress;

    /// <summary>Raised at every release, long or short.</summary>
    public event Action? OnPressEnd;

    public event Action? OnPressClicked;

    public float DurationThreshold { get; init; } = 0.2f;

    public override void OnPointerDown()
    {
        base.OnPointerDown();
        (mIsPointerDown, mIsPress, mHeldSeconds) = (true, false, 0);
    }

    public override void OnPointerUp(bool isClick)
    {
        base.OnPointerUp(isClick);
        mIsPointerDown = false;
        OnPressEnd?.Invoke();
        if (!mIsPress)
        {
            OnPressClicked?.Invoke();
        }
    }

    protected override void Update(float deltaTime)
    {
        if (mIsPointerDown && !mIsPress && (mHeldSeconds += deltaTime) > DurationThreshold)
        {
            mIsPress = true;
            OnPress?.Invoke();
        }
    }
}
