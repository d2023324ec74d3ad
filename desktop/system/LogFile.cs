using System.Text;
using Microsoft.Win32.SafeHandles;

namespace Tessella.Desktop;

/// <summary>
/// Sends the engine's log to stderr and to a file. A full file becomes the ".old" one and is begun anew. While the file
/// cannot be written, as on a full disk, the log goes to stderr only, and to the file again once it can. The file is never
/// opened through a link, and a line goes in whole or not at all.
/// </summary>
public sealed class LogFile : IDisposable
{
    readonly Lock _gate = new();
    readonly string _path;
    readonly int _limit;
    readonly Func<string?> _refusal;
    string? _reported;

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
            if (_refusal() is null)
                Append(Encoding.UTF8.GetBytes(line + Environment.NewLine));
        }
    }

    void Append(byte[] line)
    {
        try
        {
            using var file = Open(line.Length);
            AppendWhole(file, line.AsSpan(0, Math.Min(line.Length, _limit)));
        }
        catch (Exception error) when (IsRefusedWrite(error))
        {
            // A disk that is nearly full takes one short line and refuses the next, so the same reason is given only once.
            if (error.Message != _reported)
                Warn(error.Message);
            _reported = error.Message;
        }
    }

    /// <summary>
    /// A full file is renamed, which never opens what it moves. Anything that is not a file of the player's own stays as
    /// it is, and the log goes to stderr only.
    /// </summary>
    SafeFileHandle Open(int length)
    {
        var file = DataFile.OpenOrCreate(_path);
        if (RandomAccess.GetLength(file) + length <= _limit)
            return file;

        file.Dispose();
        File.Move(_path, _path + ".old", overwrite: true);
        return DataFile.OpenOrCreate(_path);
    }

    /// <summary>A line cut short by a full disk is taken back, or the next line would be glued onto its half.</summary>
    static void AppendWhole(SafeFileHandle file, ReadOnlySpan<byte> line)
    {
        var end = RandomAccess.GetLength(file);
        try
        {
            RandomAccess.Write(file, line, end);
        }
        catch (Exception error) when (IsRefusedWrite(error))
        {
            TryCutBack(file, end);
            throw;
        }
    }

    /// <summary>A file grown to the most that the system allows this process is refused as an argument out of range.</summary>
    static bool IsRefusedWrite(Exception error) =>
        error is IOException or UnauthorizedAccessException or ArgumentOutOfRangeException;

    static void TryCutBack(SafeFileHandle file, long length)
    {
        try
        {
            RandomAccess.SetLength(file, length);
        }
        catch (IOException)
        {
        }
    }

    /// <summary>Straight to stderr: the file is what failed.</summary>
    void Warn(string reason) => Console.Error.WriteLine(Line(Severity.Warning, $"The log goes to stderr only: {_path}: {reason}"));

    static string Line(Severity severity, string message) => $"{DateTime.Now:s} {severity}: {Printable.Lines(message)}";
}
