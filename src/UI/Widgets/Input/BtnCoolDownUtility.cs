namespace Sumfire.UI;

/// <summary>Keeps a button from being clicked twice in quick succession.</summary>
public static class BtnCoolDownUtility
{
    public static T WithCoolDown<T>(this T button, float cooldownTime = 1) where T : Button
    {
        button.Clicked += () =>
        {
            button.IsInteractable = false;

            // Unlike a timed task, a sequence runs on while the button is hidden, so the button always comes back.
            button.Sequence().Wait(cooldownTime).Call(() => button.IsInteractable = true);
        };
        return button;
    }
}
