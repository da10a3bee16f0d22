namespace Sumfire.Desktop;

/// <summary>Puts the offline stand-ins in the place of the phone's services.</summary>
public static class DesktopPlatform
{
    public static Platform Create(Sources sources, Preferences preferences, Action<string> setClipboard) => new(
        sources,
        preferences,
        screens => new OfflineAdSdk(screens) { ScreenSize = GameApp.CanvasSize },
        new OfflineAccountSdk(),
        ServiceSettingsFile.Load(AppContext.BaseDirectory),
        setClipboard);
}
