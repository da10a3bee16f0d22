namespace Sumfire.UI;

/// <summary>How the header points at the reason for a refusal.</summary>
internal static class WarningFlash
{
    public static void FlashRed(this Node node, SKColor restingTint) =>
        node.Sequence().Then(node.TweenTint(SKColors.Red, 0.2f)).Wait(2).Then(node.TweenTint(restingTint, 0.2f));
}
