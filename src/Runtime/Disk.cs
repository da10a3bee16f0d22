using System.Runtime.InteropServices;
using System.Text;

namespace Sumfire.Runtime;

/// <summary>The file operations that saving is made of, each of which a test can make fail.</summary>
public class Disk
{
    /// <summary>Some hundred times the largest save that a player makes: a file beyond it is no save.</summary>
    public const long MaxReadLength = 16 << 20;

    public static bool IsFailure(Exception error) => error is IOException or UnauthorizedAccessException;

    /// <summary>
    /// None when nothing is there. Anything else than a regular file of sane size fails as damaged: a pipe would hang the
    /// read, and a huge file would take all the memory. Such things report a length of naught, as an empty file does.
    /// </summary>
    public virtual string? Read(string path)
    {
        if (Directory.Exists(path))
        {
            throw new IOException($"{path} is a folder.");
        }

        var file = new FileInfo(path);
        if (!file.Exists)
        {
            return null;
        }

        return file.Length is > 0 and <= MaxReadLength
            ? File.ReadAllText(path)
            : throw new IOException($"{path} is empty, no regular file, or too large: {file.Length} bytes.");
    }

    /// <summary>Returns only when the text has reached the disk itself. Makes the folder if it has gone.</summary>
    public virtual void Write(string path, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path)) ?? ".");
        using var stream = new FileStream(path, FileMode.Create, FileAccess.Write);
        stream.Write(Encoding.UTF8.GetBytes(text));
        stream.Flush(flushToDisk: true);
    }

    /// <summary>Takes the place of any file at the target in one step, and returns only when that step has reached the disk.</summary>
    public virtual void Move(string from, string to)
    {
        if (Directory.Exists(from))
        {
            Directory.Move(from, to);
        }
        else
        {
            File.Move(from, to, overwrite: true);
        }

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
