using Sumfire.Desktop;

namespace Sumfire.UI.Tests;

/// <summary>The game drops the warm-up's task unobserved, so a fault there would only show as slow first openings.</summary>
public sealed class WarmUpTests
{
    [Fact]
    public async Task The_warm_up_gets_through_all_its_work_without_a_fault()
    {
        await WarmUp.Start();
    }
}
