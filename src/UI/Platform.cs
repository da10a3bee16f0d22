namespace Sumfire.UI;

/// <summary>What the machine lends to the game.</summary>
public sealed record Platform(
    Sources Sources,
    Preferences Preferences,
    Func<IScreens, IAdSdk> AdSdk,
    IAccountSdk AccountSdk,
    ServiceSettings ServiceSettings,
    Action<string> SetClipboard);
