namespace Sumfire.Scene.Tests;

/// <summary>Gives each test a scene of its own, and fails it on any logged error.</summary>
public abstract class SceneTest : IDisposable
{
    protected ErrorTrap Trap { get; } = new();

    protected SceneTree Tree { get; } = new(new Vector2(200, 200), worldUnit: 100, new Random(1));

    public void Dispose()
    {
        Tree.Dispose();
        Trap.Dispose();
        Assert.Empty(Trap.Errors);
        GC.SuppressFinalize(this);
    }

    protected void Run(float seconds)
    {
        for (var frame = 0; frame < MathF.Round(seconds * 100); frame++)
        {
            Tree.Advance(0.01f);
        }
    }
}
