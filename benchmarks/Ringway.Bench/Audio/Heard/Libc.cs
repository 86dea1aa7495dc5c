using System.Runtime.InteropServices;

namespace Ringway.Bench;

/// <summary>The system calls for pipes and signals that .NET has no words for.</summary>
static class Libc
{
    public const int Stop = 19, Continue = 18;
    const int ReadOnly = 0, NonBlocking = 0x800, SetPipeSize = 1031;

    /// <summary>Makes a named pipe of a given size, and opens its reading end without waiting for a writer.</summary>
    public static int OpenFifo(string path, int bytes)
    {
        var fd = MakeFifo(path, 0x180) == 0 ? Open(path, ReadOnly | NonBlocking) : -1;
        if (fd < 0)
            throw new IOException($"Could not make the pipe {path}: error {Marshal.GetLastPInvokeError()}.");
        if (Control(fd, SetPipeSize, bytes) < bytes)
            throw new IOException($"The pipe could not be given {bytes} bytes.");
        return fd;
    }

    /// <summary>Reads what the pipe holds, up to a number of bytes; 0 when it is empty.</summary>
    public static int Read(int fd, byte[] buffer, int bytes) => (int)Math.Max(ReadInto(fd, buffer, bytes), 0);

    [DllImport("libc", EntryPoint = "mkfifo", SetLastError = true)]
    static extern int MakeFifo(string path, int mode);

    [DllImport("libc", EntryPoint = "open", SetLastError = true)]
    static extern int Open(string path, int flags);

    [DllImport("libc", EntryPoint = "fcntl", SetLastError = true)]
    static extern int Control(int fd, int command, int argument);

    [DllImport("libc", EntryPoint = "read")]
    static extern nint ReadInto(int fd, byte[] buffer, nint count);

    [DllImport("libc", EntryPoint = "close")]
    public static extern int Close(int fd);

    [DllImport("libc", EntryPoint = "kill")]
    public static extern int Signal(int processId, int signal);
}
