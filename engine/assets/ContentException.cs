namespace Tessella.Engine;

/// <summary>A content file is missing or wrong. The message names the file and, where there is one, the field.</summary>
public sealed class ContentException : Exception
{
    public ContentException(string path, string problem) : base($"content/{path}: {problem}")
    {
    }

    public ContentException(string path, string field, string problem) : this(path, $"{field}: {problem}")
    {
    }
}
