using System.Runtime.InteropServices;

namespace Ringway.Testing;

/// <summary>The two system calls that .NET has no words for.</summary>
static class Posix
{
    public const int Terminate = 15;

    [DllImport("libc", EntryPoint = "setenv")]
    public static extern int SetEnvironment(string name, string value, int overwrite);

    [DllImport("libc", EntryPoint = "kill")]
    public static extern int Signal(int processId, int signal);
}
