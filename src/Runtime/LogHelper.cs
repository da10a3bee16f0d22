namespace Sumfire.Runtime;

/// <summary>The log by level. A warning is a marked trace, since it is no failure.</summary>
public static class LogHelper
{
    public static void Log(string message) => Runtime.Log.Trace(message);

    public static void LogWarning(string message) => Runtime.Log.Trace($"Warning: {message}");

    public static void LogError(string message) => Runtime.Log.Error(message);
}
