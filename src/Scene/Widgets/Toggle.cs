namespace Sumfire.Scene;

/// <summary>A button that stays on or off, showing one of two looks.</summary>
public class Toggle : Button
{
    private readonly Node mOnLook;
    private readonly Node mOffLook;
    private ToggleGroup? mGroup;

    public Toggle(Node onLook, Node offLook)
    {
        mOffLook = Add(offLook);
        mOnLook = Add(onLook.Hidden());
        Size = offLook.Size;
    }

    /// <summary>Raised by a click, not by setting <see cref="IsOn"/>.</summary>
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get => mOnLook.IsVisible;
        set
        {
            if (value)
            {
                mGroup?.SwitchAllOff();
            }

            mOnLook.IsVisible = value;
            mOffLook.IsVisible = !value;
        }
    }

    internal void Join(ToggleGroup group) => mGroup = group;

    protected override void OnClick()
    {
        if (!IsOn || mGroup is null)
        {
            IsOn = !IsOn;
            Changed?.Invoke(IsOn);
        }

        base.OnClick();
    }
}
