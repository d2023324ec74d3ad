namespace Tessella.Engine;

/// <summary>
/// Keeps writes out of a data folder that this run does not hold, which another copy of the game may be using. A write
/// made before any host has taken the application up has no data folder to keep out of.
/// </summary>
public static class DataFolderGuard
{
    /// <exception cref="IOException">The host refuses writes to the folder now; the message says why.</exception>
    public static void Check()
    {
        if (App.HostIfAny?.WriteRefusal() is { } refusal)
            throw new IOException(refusal);
    }
}
