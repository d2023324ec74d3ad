namespace Tessella.Engine;

/// <summary>Keeps writes out of a data folder that this run does not hold, which another copy of the game may be using.</summary>
public static class DataFolderGuard
{
    /// <exception cref="IOException">The host refuses writes to the folder now; the message says why.</exception>
    public static void Check()
    {
        if (App.Host.WriteRefusal() is { } refusal)
            throw new IOException(refusal);
    }
}
