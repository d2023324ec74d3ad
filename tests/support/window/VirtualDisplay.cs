using System.Buffers.Binary;
using System.Diagnostics;

namespace Tessella.Tests;

/// <summary>An X server of the test's own, with a mouse and a keyboard to work and a screen to look at.</summary>
public sealed class VirtualDisplay : IDisposable
{
    readonly TemporaryFolder _folder = new();
    readonly Process _server;

    public VirtualDisplay(int width = 1280, int height = 1100)
    {
        string[] options = ["-displayfd", "1", "-screen", "0", $"{width}x{height}x24", "-fbdir", _folder.Path, "-noreset"];
        _server = Process.Start(new ProcessStartInfo("Xvfb", options) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        var number = _server.StandardOutput.ReadLine();
        Name = ":" + (number ?? throw new IOException($"Xvfb did not start: {_server.StandardError.ReadToEnd()}"));
        _server.BeginErrorReadLine();
    }

    public string Name { get; }

    /// <summary>Runs a chain of xdotool commands and returns what they print.</summary>
    public string Do(FormattableString commands)
    {
        var start = new ProcessStartInfo("xdotool", FormattableString.Invariant(commands))
        {
            Environment = { ["DISPLAY"] = Name },
            RedirectStandardOutput = true,
        };
        using var tool = Process.Start(start)!;
        var output = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return output.Trim();
    }

    /// <summary>The pixels of a rectangle whose place is given from the display's top left.</summary>
    public Bitmap Look(int left, int top, int width, int height)
    {
        // The server keeps its screen in this file as an X window dump: a header, a colour table, and rows of BGRX.
        var dump = File.ReadAllBytes(_folder["Xvfb_screen0"]);
        int Header(int field) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(field * 4));
        var (start, stride) = (Header(0) + Header(19) * 12, Header(12));

        var bitmap = new Bitmap(width, height);
        for (var i = 0; i < width * height; i++)
        {
            var pixel = dump.AsSpan(start + (top + i / width) * stride + (left + i % width) * 4);
            bitmap[i % width, height - 1 - i / width] = new Color(pixel[2] / 255f, pixel[1] / 255f, pixel[0] / 255f);
        }

        return bitmap;
    }

    /// <summary>Ends the server at once, as a crash would, under whatever is on it.</summary>
    public void Kill()
    {
        _server.Kill();
        _server.WaitForExit();
    }

    public void Dispose()
    {
        if (!_server.HasExited)
            Signals.Send("TERM", _server.Id);
        _server.WaitForExit();
        _server.Dispose();
        _folder.Dispose();
    }
}
