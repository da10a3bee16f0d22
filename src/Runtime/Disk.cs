using System.Runtime.InteropServices;
using System.Text;

namespace Sumfire.Runtime;

/// <summary>The file operations that saving is made of, each of which a test can make fail.</summary>
public class Disk
{
    public static bool IsFailure(Exception error) => error is IOException or UnauthorizedAccessException;

    /// <summary>None when there is no such file.</summary>
    public virtual string? Read(string path) => File.Exists(path) ? File.ReadAllText(path) : null;

    /// <summary>Returns only when the text has reached the disk itself.</summary>
    public virtual void Write(string path, string text)
    {
        using var stream = new FileStream(path, FileMode.Create, FileAccess.Write);
        stream.Write(Encoding.UTF8.GetBytes(text));
        stream.Flush(flushToDisk: true);
    }

    /// <summary>Takes the place of any file at the target in one step, and returns only when that step has reached the disk.</summary>
    public virtual void Move(string from, string to)
    {
        File.Move(from, to, overwrite: true);
        FlushFolder(Path.GetDirectoryName(Path.GetFullPath(to)) ?? ".");
    }

    /// <summary>
    /// A rename lives in its folder, which Unix keeps in memory for a while: a power cut before it reaches the disk would
    /// bring the old file back. Windows commits a rename by itself.
    /// </summary>
    protected virtual void FlushFolder(string folder)
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        var handle = Unix.open(folder, flags: 0);
        if (handle < 0)
        {
            throw new IOException($"The folder {folder} cannot be opened: error {Marshal.GetLastPInvokeError()}.");
        }

        try
        {
            // A file system that cannot flush a folder (EINVAL) has nothing of it to lose either.
            if (Unix.fsync(handle) != 0 && Marshal.GetLastPInvokeError() is var error and not Unix.EINVAL)
            {
                throw new IOException($"The folder {folder} cannot be flushed: error {error}.");
            }
        }
        finally
        {
            _ = Unix.close(handle);
        }
    }

    /// <summary>None when somebody else holds the lock. The system releases it when its holder dies.</summary>
    public virtual IDisposable? TryLock(string path)
    {
        new FileInfo(path).Directory?.Create();
        try
        {
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException) when (File.Exists(path))
        {
            return null;
        }
    }

    private static class Unix
    {
        public const int EINVAL = 22;

        [DllImport("libc", SetLastError = true)]
        public static extern int open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

        [DllImport("libc", SetLastError = true)]
        public static extern int fsync(int handle);

        [DllImport("libc", SetLastError = true)]
        public static extern int close(int handle);
    }
}
