namespace Tessella.Engine;

/// <summary>A file of the data folder that is not used for what it is: not a regular file, too large, or not the player's.</summary>
public sealed class RefusedFileException(string message) : IOException(message);
