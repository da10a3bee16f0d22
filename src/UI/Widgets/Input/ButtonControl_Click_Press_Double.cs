/*
 * Pointer down starts a timed task, and leaving the control stops it and raises OnPressCancel if a
 * press was recorded, otherwise OnClick.
 */
namespace Sumfire.UI;

/// <summary>A control that decides between a click and a press when the pointer leaves it.</summary>
public sealed class ButtonControl_Click_Press_Double : Node, IPressable, IHoverable
{
    private const float PressSeconds = 0.3f;

    private bool mIsPress;

    public ButtonControl_Click_Press_Double() => BlocksPointer = true;

    public event Action? OnPress;

    public event Action? OnClick;

    public event Action? OnPressCancel;

    public void OnPointerDown()
    {
        mIsPress = false;
        // A task left from an earlier pointer down would raise OnPress too soon.
        Tasks.StopAll();
        Tasks.After(PressSeconds, () =>
        {
            // With no listener, a long hold still counts as a click.
            mIsPress = OnPress is not null;
            OnPress?.Invoke();
        });
    }

    public void OnPointerUp(bool isClick)
    {
    }

    public void OnHover(bool isOver)
    {
        if (!isOver)
        {
            Tasks.StopAll();
            (mIsPress ? OnPressCancel : OnClick)?.Invoke();
        }
    }
}
