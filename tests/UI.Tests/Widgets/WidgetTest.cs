namespace Sumfire.UI.Tests;

/// <summary>A running game with room for one widget on top of everything.</summary>
public abstract class WidgetTest : IDisposable
{
    protected ScreenDriver Driver { get; } = ScreenDriver.Veteran();

    public void Dispose()
    {
        Driver.Dispose();
        GC.SuppressFinalize(this);
    }

    protected T Show<T>(T widget) where T : Node => Driver.App.Scene.Root.Add(widget);
}
