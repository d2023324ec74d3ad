using System.Diagnostics;

namespace Tessella.Desktop;

/// <summary>Keeps frames to an even beat by sleeping. A late frame moves the beat; none is hurried to catch up.</summary>
sealed class FramePacer
{
    readonly Stopwatch _clock = Stopwatch.StartNew();
    double _due;
    double _previous;

    double Now => _clock.Elapsed.TotalSeconds;

    /// <summary>Returns the seconds since the frame before. A rate of 0 or less means no waiting.</summary>
    public double WaitForFrame(int rate)
    {
        var now = Now;
        _due = Math.Max(_due + (rate > 0 ? 1.0 / rate : 0), now);
        if (_due > now)
            SDL.SDL3.SDL_DelayNS((ulong)((_due - now) * 1e9));

        now = Now;
        (var elapsed, _previous) = (now - _previous, now);
        return elapsed;
    }

    public void Restart() => _due = _previous = Now;
}
