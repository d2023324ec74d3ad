using System.Runtime.InteropServices;

namespace Tessella.Desktop;

/// <summary>
/// Settles how the C library hands out native memory, which the art's rasteriser and the software renderer use heavily.
/// By default it gives every busy thread an arena of its own and keeps freed blocks for later, so a process that
/// rasterises on many threads, as every resize does, grows and never shrinks.
/// </summary>
public static partial class Allocator
{
    const int ArenaLimit = -8;
    const int MappingThreshold = -3;

    /// <summary>Blocks this large or larger come straight from the system and go straight back when freed.</summary>
    const int MappedFrom = 128 * 1024;

    /// <summary>
    /// Call it before the first threads start; arenas that exist already are kept. A C library that cannot be found, or
    /// that lacks these settings, is left to its own ways.
    /// </summary>
    public static void Tune()
    {
        if (!OperatingSystem.IsLinux())
            return;

        try
        {
            _ = SetOption(ArenaLimit, 2);
            _ = SetOption(MappingThreshold, MappedFrom);
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            // Another C library, under another name or without these settings, has its own ways.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
