using System.Collections.Concurrent;

namespace Sumfire.Runtime;

/// <summary>Collects the errors that are logged while it lives.</summary>
public sealed class ErrorTrap : IDisposable
{
    private readonly ConcurrentQueue<string> mErrors = new();

    public ErrorTrap() => Log.Failed += mErrors.Enqueue;

    public IReadOnlyCollection<string> Errors => mErrors;

    public void Clear() => mErrors.Clear();

    public void Dispose() => Log.Failed -= mErrors.Enqueue;
}
