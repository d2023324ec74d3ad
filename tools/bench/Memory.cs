using System.Diagnostics;

namespace Tessella.Bench;

/// <summary>What this process holds in memory, in megabytes.</summary>
static class Memory
{
    public static double Now => Environment.WorkingSet / 1e6;
    public static double Peak => Process.GetCurrentProcess().PeakWorkingSet64 / 1e6;
}
