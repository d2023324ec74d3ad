using System.Runtime.InteropServices;

namespace Tessella.Desktop;

/// <summary>
/// Settles how the C library hands out native memory, which the art's rasteriser and the software renderer use heavily.
/// By default it gives every busy thread an arena of its own and keeps freed blocks for later, so a process that
/// rasterises on many threads, as every resize does, grows and never shrinks.
/// </summary>
static partial class Allocator
{
    const int ArenaLimit = -8;
    const int MappingThreshold = -3;

    /// <summary>Blocks this large or larger come straight from the system and go straight back when freed.</summary>
    const int MappedFrom = 128 * 1024;

    /// <summary>Call it before the first threads start; arenas that exist already are kept.</summary>
    public static void Tune()
    {
        if (!OperatingSystem.IsLinux())
            return;

        try
        {
            _ = SetOption(ArenaLimit, 2);
            _ = SetOption(MappingThreshold, MappedFrom);
        }
        catch (EntryPointNotFoundException)
        {
            // Another C library, without these settings, has its own ways.
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int SetOption(int option, int value);
}
