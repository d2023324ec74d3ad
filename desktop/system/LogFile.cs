using System.Text;

namespace Tessella.Desktop;

/// <summary>Sends the engine's log to stderr and to a file. A full file becomes the ".old" one and is begun anew.</summary>
public sealed class LogFile : IDisposable
{
    readonly Lock _gate = new();
    readonly string _path;
    readonly int _limit;
    bool _isBroken;

    /// <param name="limit">The most bytes that the file grows to.</param>
    public LogFile(string path, int limit = 512 * 1024)
    {
        (_path, _limit) = (path, limit);
        Log.Written += Write;
    }

    public void Dispose() => Log.Written -= Write;

    void Write(Severity severity, string message)
    {
        var line = $"{DateTime.Now:s} {severity}: {message}";
        lock (_gate)
        {
            Console.Error.WriteLine(line);
            if (!_isBroken)
                Append(Encoding.UTF8.GetBytes(line + Environment.NewLine));
        }
    }

    void Append(ReadOnlySpan<byte> line)
    {
        try
        {
            if (new FileInfo(_path) is { Exists: true } file && file.Length + line.Length > _limit)
                file.MoveTo(_path + ".old", overwrite: true);
            File.AppendAllBytes(_path, line[..Math.Min(line.Length, _limit)]);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            _isBroken = true;
            Write(Severity.Warning, $"The log goes to stderr only: {error.Message}");
        }
    }
}
