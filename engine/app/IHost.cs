namespace Tessella.Engine;

/// <summary>All that the engine knows of the world outside it.</summary>
public interface IHost
{
    string DataFolder { get; }
    string ContentFolder { get; }
    bool IsDevelopmentBuild { get; }
    IGraphics Graphics { get; }
    IAudioOutput Audio { get; }
    IDevice Device { get; }

    /// <summary>What the player has done and the engine has not read yet. The host only adds to it, on the main thread.</summary>
    Queue<InputEvent> InputEvents { get; }

    /// <summary>Starts work that must not hold up a frame.</summary>
    Task<T> Work<T>(Func<T> work);

    /// <summary>Why nothing may be written to the data folder now, or null if it may. Every write to the folder asks first.</summary>
    string? WriteRefusal() => null;
}
