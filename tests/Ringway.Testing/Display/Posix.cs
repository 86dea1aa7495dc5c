using System.Runtime.InteropServices;

namespace Ringway.Testing;

/// <summary>The system calls that .NET has no words for.</summary>
static class Posix
{
    public const int Terminate = 15;

    [DllImport("libc", EntryPoint = "setenv")]
    public static extern int SetEnvironment(string name, string value, int overwrite);

    [DllImport("libc", EntryPoint = "kill")]
    public static extern int Signal(int processId, int signal);

    /// <summary>Takes paths as bytes, ending in a zero, so that a name need not be UTF-8.</summary>
    [DllImport("libc", EntryPoint = "rename")]
    public static extern int Rename(byte[] from, byte[] to);
}
