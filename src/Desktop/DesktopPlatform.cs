namespace Sumfire.Desktop;

/// <summary>Puts the offline stand-ins in the place of the phone's services.</summary>
public static class DesktopPlatform
{
    private static readonly Lazy<ServiceSettings> Settings = new(() => ServiceSettingsFile.Load(AppContext.BaseDirectory));

    /// <summary>The deployment's settings, read once. The reading readies the serializer, so the warm-up does it early.</summary>
    public static ServiceSettings ServiceSettings => Settings.Value;

    public static Platform Create(Sources sources, Preferences preferences, Action<string> setClipboard) => new(
        sources,
        preferences,
        screens => new OfflineAdSdk(screens) { ScreenSize = GameApp.CanvasSize },
        new OfflineAccountSdk(),
        ServiceSettings,
        setClipboard);
}
