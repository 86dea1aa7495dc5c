using System.Text;

namespace Ringway.Engine;

/// <summary>
/// A file of lines that cannot grow without end: once full it becomes "name.old.ext" and starts again.
/// Any thread may append, and a disk that refuses a line costs only that line.
/// </summary>
public sealed class BoundedFile(string path, long maxBytes) : IDisposable
{
    readonly Lock gate = new();
    FileStream? stream;
    long length;
    bool disposed;

    public void AppendLine(string line) => Use(Encoding.UTF8.GetBytes(line + "\n"), static (file, bytes) => file.Append(bytes));

    public void Flush() => Use(0, static (file, _) => file.stream?.Flush());

    public void Dispose() => Use(0, static (file, _) =>
    {
        file.disposed = true;
        file.Close();
    });

    void Use<T>(T argument, Action<BoundedFile, T> action)
    {
        lock (gate)
        {
            try
            {
                if (!disposed)
                    action(this, argument);
            }
            catch (Exception exception) when (exception.IsFileFault())
            {
                // This is where faults are reported, so there is nowhere left to report this one.
            }
        }
    }

    void Append(byte[] bytes)
    {
        stream ??= Open();
        if (length > 0 && length + bytes.Length > maxBytes)
        {
            Close();
            File.Move(path, Path.ChangeExtension(path, "old" + Path.GetExtension(path)), overwrite: true);
            stream = Open();
        }

        stream.Write(bytes);
        length += bytes.Length;
    }

    FileStream Open()
    {
        var opened = Files.OpenOwn(path, FileMode.Append, FileAccess.Write);
        length = opened.Length;
        return opened;
    }

    void Close()
    {
        using var closing = stream;
        stream = null;
    }
}
