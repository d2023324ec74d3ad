using System.Text.Json;

namespace Tessella.Publisher;

/// <summary>Appends events to analytics.jsonl in the data folder, one object a line, until the player withdraws consent.</summary>
static class AnalyticsLog
{
    const int MaxBytes = 256 * 1024;

    /// <summary>The log never grows past <see cref="MaxBytes"/> and a line, so a file far larger was put here by something else.</summary>
    const int ForeignBytes = 64 * MaxBytes;

    /// <summary>The refusal is a file of its own, so that losing the preferences cannot switch the recording back on.</summary>
    const string RefusalFile = "analytics.off";

    static bool _isStopped;
    static bool _isTidied;

    static string FilePath => Path.Combine(App.DataFolder, "analytics.jsonl");
    static string RefusalPath => Path.Combine(App.DataFolder, RefusalFile);

    public static void Record(string name, int value)
    {
        TidyOnce();
        if (_isStopped || File.Exists(RefusalPath))
            return;

        var line = JsonSerializer.Serialize(new { @event = name, value }) + "\n";

        // One error says it all; another for every event would only bury it.
        _isStopped = !Attempt("written", () => Append(line));
    }

    public static void Withdraw()
    {
        _isStopped = true;
        Attempt("switched off for later runs", static () =>
            AtomicFile.Write(RefusalPath, "Delete this file to have events recorded again.\n"));
        Attempt("deleted", () => File.Delete(FilePath));
    }

    /// <summary>What a run cut off while it rewrote the log or wrote the refusal leaves beside them.</summary>
    static void TidyOnce()
    {
        if (_isTidied)
            return;

        _isTidied = true;
        AtomicFile.RemoveLeftovers(FilePath);
        AtomicFile.RemoveLeftovers(RefusalPath);
    }

    /// <summary>Anything that is not a file of the player's own stays as it is, and nothing more is recorded in this run.</summary>
    static void Append(string line)
    {
        using (var stream = Open())
        {
            if (stream.Length + line.Length <= MaxBytes)
            {
                Write(stream, line);
                return;
            }

            MakeRoom(stream);
        }

        using var trimmed = Open();
        Write(trimmed, line);
    }

    static FileStream Open() => new(DataFile.OpenOrCreate(FilePath), FileAccess.ReadWrite);

    static void Write(FileStream stream, string line)
    {
        if (EndsMidLine(stream))
        {
            Log.Warning($"{FilePath} ends in the middle of a line, as if a run was cut off while it wrote; a new line is begun.");
            line = "\n" + line;
        }
        stream.Write(System.Text.Encoding.UTF8.GetBytes(line));
    }

    /// <summary>Whether an earlier run was cut off while it wrote. It leaves the stream at its end.</summary>
    static bool EndsMidLine(FileStream stream)
    {
        stream.Position = Math.Max(stream.Length - 1, 0);
        return stream.ReadByte() is not (-1 or '\n');
    }

    static void MakeRoom(FileStream old)
    {
        if (old.Length <= ForeignBytes)
        {
            DropOlderHalf(old);
            return;
        }

        var aside = SetAside.Move(FilePath);
        Log.Warning($"{FilePath} is {old.Length:N0} bytes, far more than the game ever writes; it was set aside as {aside}.");
    }

    /// <summary>Reads no more than it keeps, from the very file that was judged when it was opened.</summary>
    static void DropOlderHalf(FileStream old)
    {
        old.Position = Math.Max(old.Length - MaxBytes / 2, 0);
        var newer = new byte[old.Length - old.Position];
        old.ReadExactly(newer);
        AtomicFile.Write(FilePath, stream => stream.Write(newer.AsSpan(Array.IndexOf(newer, (byte)'\n') + 1)));
    }

    static bool Attempt(string what, Action work)
    {
        try
        {
            DataFolderGuard.Check();
            work();
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{FilePath} could not be {what}: {error.Message}");
            return false;
        }
    }
}
