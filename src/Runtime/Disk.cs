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

    /// <summary>Takes the place of any file at the target in one step.</summary>
    public virtual void Move(string from, string to) => File.Move(from, to, overwrite: true);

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
}
