using System.Diagnostics;

namespace Tessella.Bench;

/// <summary>Runs frames and times each. It rests between them as the game does, so caches and threads go as cold.</summary>
/// <param name="frame">Runs one frame, so many seconds after the last, and returns when all its work is done.</param>
sealed class FrameClock(Action<double> frame)
{
    static readonly TimeSpan Beat = TimeSpan.FromSeconds(1.0 / 60);

    /// <summary>
    /// How long a wait may last. It is time, not frames: levels load on other threads, and a hurried clock runs thousands
    /// of empty frames while one loads on a busy machine.
    /// </summary>
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(1);

    readonly List<double> _milliseconds = new(capacity: 20_000);
    long _previous = Stopwatch.GetTimestamp();

    /// <summary>While on, there is no rest, and every frame adds as much game time as a frame can.</summary>
    public bool Hurries { get; set; }

    public void Step(int frames = 1)
    {
        for (var i = 0; i < frames; i++)
        {
            if (!Hurries && Beat - Stopwatch.GetElapsedTime(_previous) is { Ticks: > 0 } rest)
                Thread.Sleep(rest);

            var start = Stopwatch.GetTimestamp();
            frame(Hurries ? Time.LongestFrame : Stopwatch.GetElapsedTime(_previous, start).TotalSeconds);
            _milliseconds.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
            _previous = start;
        }
    }

    /// <summary>Returns how many frames it took.</summary>
    public int StepUntil(Func<bool> condition)
    {
        var start = Stopwatch.GetTimestamp();
        var frames = 0;
        for (; !condition(); frames++)
        {
            if (Stopwatch.GetElapsedTime(start) > Patience)
                throw new TimeoutException($"The game did not get there in {Patience.TotalSeconds:0} s ({frames} frames).");
            Step();
        }

        return frames;
    }

    /// <summary>The times of the frames that run during the action.</summary>
    public FrameTimes Measure(Action action)
    {
        _milliseconds.Clear();
        action();
        _milliseconds.Sort();
        return new FrameTimes(_milliseconds[_milliseconds.Count / 2], _milliseconds[_milliseconds.Count * 99 / 100], _milliseconds[^1]);
    }
}
