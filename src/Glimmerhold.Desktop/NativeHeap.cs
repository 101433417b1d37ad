using System.Runtime.InteropServices;

namespace Glimmerhold.Desktop;

/// <summary>Tunes the C library's allocator on Linux.</summary>
internal static class NativeHeap
{
    private const int MapThresholdSetting = -3;
    private const int LargeBlock = 128 << 10;

    /// <summary>
    /// Has large blocks go back to the system when they are freed. By default the allocator learns to hoard them, and rasterising
    /// leaves tens of megabytes behind.
    /// </summary>
    public static void ReturnLargeBlocks()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out _))
        {
            _ = Set(MapThresholdSetting, LargeBlock);
        }
    }

    [DllImport("libc.so.6", EntryPoint = "mallopt")]
    private static extern int Set(int setting, int value);
}
