namespace Sumfire.Scene;

/// <summary>Toggles of which one is on at a time.</summary>
public sealed class ToggleGroup
{
    private readonly List<Toggle> mToggles = [];

    public Toggle Add(Toggle toggle)
    {
        toggle.Join(this);
        mToggles.Add(toggle);
        return toggle;
    }

    internal void SwitchAllOff() => mToggles.ForEach(toggle => toggle.IsOn = false);
}
