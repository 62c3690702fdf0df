using System.Runtime.ExceptionServices;
using System.Runtime.InteropServices;

namespace Vorlax.Tests;

/// <summary>
/// Runs part of a test as a player's own account would: on a thread of its own that has given up the administrator's power to read,
/// write and search past a file's permissions. The test machines run as the administrator, whom a file's mode would never stop.
/// </summary>
[System.Runtime.Versioning.SupportedOSPlatform("linux")]
internal static partial class AsPlayer
{
    /// <summary>The layout of the capability sets that the kernel takes: three words a half, two halves.</summary>
    private const uint CapabilityVersion = 0x20080522;

    /// <summary>Bits of the first half: passing over read, write and run permissions, and over read and search permissions.</summary>
    private const uint OverridesPermissions = 1 << 1 | 1 << 2;

    public static void Run(Action body)
    {
        ExceptionDispatchInfo? failure = null;
        var thread = new Thread(() =>
        {
            try
            {
                GiveUpOverrides();
                body();
            }
            catch (Exception exception)
            {
                failure = ExceptionDispatchInfo.Capture(exception);
            }
        });
        thread.Start();
        thread.Join();
        failure?.Throw();
    }

    /// <summary>Only this thread's effective set changes, and the thread ends with the test's part.</summary>
    private static void GiveUpOverrides()
    {
        uint[] header = [CapabilityVersion, 0];
        uint[] sets = new uint[6];
        if (GetCapabilities(header, sets) != 0)
        {
            throw new InvalidOperationException($"The thread's capabilities could not be read: error {Marshal.GetLastPInvokeError()}.");
        }

        sets[0] &= ~OverridesPermissions;
        if (SetCapabilities(header, sets) != 0)
        {
            throw new InvalidOperationException($"The thread's capabilities could not be set: error {Marshal.GetLastPInvokeError()}.");
        }
    }

    [LibraryImport("libc", EntryPoint = "capget", SetLastError = true)]
    private static partial int GetCapabilities([In, Out] uint[] header, [In, Out] uint[] sets);

    [LibraryImport("libc", EntryPoint = "capset", SetLastError = true)]
    private static partial int SetCapabilities([In, Out] uint[] header, uint[] sets);
}
