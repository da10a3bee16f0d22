namespace Sumfire.Runtime;

/// <summary>The base of a class with one shared instance, which is made on first use and from any thread.</summary>
public abstract class Singleton<T> where T : Singleton<T>, new()
{
    private static readonly Lock sInstanceLock = new();
    private static T? sInstance;

    /// <summary>The newest object of the class is the shared one.</summary>
    protected Singleton() => sInstance = (T)this;

    public static T Instance
    {
        get
        {
            // Always under the lock: an object stores itself before its own constructor has finished.
            lock (sInstanceLock)
            {
                return sInstance ?? new T();
            }
        }
    }

    public static void SetInstance(T inst) => sInstance = inst;

    public static void Release()
    {
        lock (sInstanceLock)
        {
            sInstance?.Dispose();
            sInstance = null;
        }
    }

    public virtual void Dispose()
    {
    }
}
