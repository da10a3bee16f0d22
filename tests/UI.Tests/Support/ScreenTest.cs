namespace Sumfire.UI.Tests;

/// <summary>Gives each test a running game of its own: a veteran's at the main menu, unless it is handed another.</summary>
public abstract class ScreenTest(ScreenDriver? driver = null) : IDisposable
{
    protected ScreenDriver Driver { get; } = driver ?? ScreenDriver.Veteran();

    public void Dispose()
    {
        Driver.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Puts a widget on top of everything.</summary>
    protected T Show<T>(T widget) where T : Node => Driver.App.Scene.Root.Add(widget);
}
