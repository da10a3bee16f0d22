namespace Sumfire.Runtime;

/// <summary>The process-wide trace. It writes nowhere by itself: whoever cares listens.</summary>
public static class Log
{
    public static event Action<string>? Traced;
    public static event Action<string>? Failed;

    public static void Trace(string message) => Traced?.Invoke(message);

    public static void Error(string message) => Failed?.Invoke(message);

    public static void Error(Exception error) => Error(error.ToString());

    /// <summary>Runs an action whose failure must not stop its caller.</summary>
    public static void Guard(Action action)
    {
        try
        {
            action();
        }
        catch (Exception error)
        {
            Error(error);
        }
    }

    /// <summary>As the other, for an action that captures nothing, so that guarding it allocates nothing.</summary>
    public static void Guard<TFirst, TSecond>(Action<TFirst, TSecond> action, TFirst first, TSecond second)
    {
        try
        {
            action(first, second);
        }
        catch (Exception error)
        {
            Error(error);
        }
    }
}
