using System.Diagnostics;
using System.Text;

namespace Tessella.Bench;

/// <summary>An X server for a machine without a screen.</summary>
sealed class VirtualDisplay : IDisposable
{
    readonly Process _server;

    /// <summary>What the server says, which is kept out of the report unless it does not start.</summary>
    readonly StringBuilder _complaints = new();

    public VirtualDisplay()
    {
        string[] options = ["-displayfd", "1", "-screen", "0", "1280x1100x24", "-noreset"];
        _server = Process.Start(new ProcessStartInfo("Xvfb", options) { RedirectStandardOutput = true, RedirectStandardError = true })!;
        _server.ErrorDataReceived += (_, line) => Keep(line.Data);
        _server.BeginErrorReadLine();
        Name = ":" + (_server.StandardOutput.ReadLine() ?? throw new IOException($"Xvfb did not start:\n{Complaints}"));
    }

    public static bool IsNeeded => OperatingSystem.IsLinux() && IsUnset("DISPLAY") && IsUnset("WAYLAND_DISPLAY");

    public string Name { get; }

    public void Dispose()
    {
        // Killed outright, it would leave its socket behind.
        Process.Start("sh", ["-c", $"kill {_server.Id}"]).WaitForExit();
        _server.WaitForExit();
        _server.Dispose();
    }

    string Complaints
    {
        get
        {
            _server.WaitForExit();
            lock (_complaints)
                return _complaints.ToString();
        }
    }

    void Keep(string? line)
    {
        if (line is null)
            return;
        lock (_complaints)
            _complaints.AppendLine(line);
    }

    static bool IsUnset(string variable) => string.IsNullOrEmpty(Environment.GetEnvironmentVariable(variable));
}
