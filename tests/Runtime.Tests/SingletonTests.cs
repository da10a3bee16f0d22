/*
 * Reads `Instance` from parallel workers and expects a single distinct object, then releases it
 * and expects that object to be disposed and the next read to give a different one.
 */
namespace Sumfire.Runtime.Tests;

/// <summary>The shared instance of a class.</summary>
public sealed class SingletonTests
{
    [Fact]
    public void All_threads_share_one_instance_until_it_is_released()
    {
        var shared = Assert.Single(ParallelEnumerable.Range(0, 64).Select(_ => Service.Instance).Distinct());

        Service.Release();

        Assert.True(shared.IsDisposed);
        Assert.NotSame(shared, Service.Instance);
    }

    private sealed class Service : Singleton<Service>
    {
        public bool IsDisposed { get; private set; }

        public override void Dispose() => IsDisposed = true;
    }
}
