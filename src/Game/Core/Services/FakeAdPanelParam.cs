namespace Sumfire.Game.Core;

/// <summary>Opens the simulated advert, which calls back with true once it has played to its end.</summary>
public sealed class FakeAdPanelParam
{
    public Action<bool>? Callback { get; init; }
}
