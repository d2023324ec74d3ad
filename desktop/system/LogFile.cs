using System.Text;

namespace Tessella.Desktop;

/// <summary>
/// Sends the engine's log to stderr and to a file. A full file becomes the ".old" one and is begun anew. While the file
/// cannot be written, as on a full disk, the log goes to stderr only, and to the file again once it can.
/// </summary>
public sealed class LogFile : IDisposable
{
    readonly Lock _gate = new();
    readonly string _path;
    readonly int _limit;
    readonly Func<string?> _refusal;
    bool _isFailing;
    bool _isNoFile;

    /// <param name="limit">The most bytes that the file grows to.</param>
    /// <param name="refusal">Why nothing may be written to the folder now, or null if it may.</param>
    public LogFile(string path, int limit = 512 * 1024, Func<string?>? refusal = null)
    {
        (_path, _limit, _refusal) = (path, limit, refusal ?? (() => null));
        Log.Written += Write;
    }

    public void Dispose() => Log.Written -= Write;

    void Write(Severity severity, string message)
    {
        var line = Line(severity, message);
        lock (_gate)
        {
            Console.Error.WriteLine(line);
            if (!_isNoFile && _refusal() is null)
                Append(Encoding.UTF8.GetBytes(line + Environment.NewLine));
        }
    }

    void Append(ReadOnlySpan<byte> line)
    {
        try
        {
            if (new FileInfo(_path) is { Exists: true } old && old.Length + line.Length > _limit)
                old.MoveTo(_path + ".old", overwrite: true);

            // Opened for reading too: a named pipe opened only to write would wait for a reader.
            using var file = new FileStream(_path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.ReadWrite);
            if (!file.CanSeek)
            {
                _isNoFile = true;
                Warn("It is not a regular file.");
                return;
            }

            file.Seek(0, SeekOrigin.End);
            file.Write(line[..Math.Min(line.Length, _limit)]);
            _isFailing = false;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            if (!_isFailing)
                Warn(error.Message);
            _isFailing = true;
        }
    }

    /// <summary>Straight to stderr: the file is what failed.</summary>
    void Warn(string reason) => Console.Error.WriteLine(Line(Severity.Warning, $"The log goes to stderr only: {_path}: {reason}"));

    static string Line(Severity severity, string message) => $"{DateTime.Now:s} {severity}: {message}";
}
