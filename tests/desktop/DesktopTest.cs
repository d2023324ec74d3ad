namespace Tessella.Tests;

/// <summary>Gives a test a display and a data folder of its own, and ends whatever it started.</summary>
public abstract class DesktopTest(string program) : IDisposable
{
    readonly List<RunningProgram> _started = [];

    protected VirtualDisplay Display { get; } = new();
    protected TemporaryFolder Data { get; } = new();

    public void Dispose()
    {
        _started.ForEach(running => running.Dispose());
        Display.Dispose();
        Data.Dispose();
        GC.SuppressFinalize(this);
    }

    protected RunningProgram Start(string[]? options = null, params (string, string)[] environment)
    {
        _started.Add(new RunningProgram(program, Display, ["--data-dir", Data.Path, .. options ?? []], environment));
        return _started[^1];
    }
}
