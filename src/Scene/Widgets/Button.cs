/*
 * Turns pointer events into a click and reports each change of state through OnStateChanged, which
 * subclasses override to change their looks. A click needs a press that began while the button was
 * interactable, and a release that counts as a click while it still is.
 */
namespace Sumfire.Scene;

/// <summary>A rectangle that can be clicked. Its look is whatever is put into it.</summary>
public class Button : Node, IPressable, IHoverable
{
    public Button(Action? onClick = null)
    {
        BlocksPointer = true;
        Clicked = onClick;
    }

    public event Action? Clicked;

    public bool IsInteractable
    {
        get;
        set
        {
            field = value;
            OnStateChanged();
        }
    } = true;

    public bool IsPressed { get; private set; }

    public bool IsHovered { get; private set; }

    public virtual void OnPointerDown()
    {
        IsPressed = IsInteractable;
        OnStateChanged();
    }

    public virtual void OnPointerUp(bool isClick)
    {
        var wasPressed = IsPressed;
        // Cleared before OnClick, so that a handler already finds the button released.
        IsPressed = false;
        OnStateChanged();
        if (isClick && wasPressed && IsInteractable)
        {
            OnClick();
        }
    }

    public virtual void OnHover(bool isOver)
    {
        IsHovered = isOver;
        OnStateChanged();
    }

    protected virtual void OnClick() => Clicked?.Invoke();

    /// <summary>The button was pressed, released, entered, left, enabled or disabled.</summary>
    protected virtual void OnStateChanged()
    {
    }

    /// <summary>
    /// Forgetting the press here means that a release which arrives after hiding does not click.
    /// </summary>
    protected override void OnHidden()
    {
        IsPressed = IsHovered = false;
        OnStateChanged();
    }
}
