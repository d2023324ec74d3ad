namespace Tessella.Engine;

/// <summary>
/// A moment of game time to go on at. A routine yields it; an asynchronous method awaits it, through
/// <see cref="For"/> if the method belongs to a component.
/// </summary>
public readonly struct Wait
{
    // Frame times are summed, and sixty sixtieths must still make a second.
    const double Tolerance = 1e-5;

    readonly long _frame;
    readonly double _time;

    Wait(long frame, double time, bool isEndOfFrame = false) => (_frame, _time, IsEndOfFrame) = (frame, time, isEndOfFrame);

    public static Wait NextFrame => Frames(1);

    /// <summary>After this frame is drawn, or the next one if this one has been.</summary>
    public static Wait EndOfFrame => new(Time.Frame + (Scheduler.FrameHasEnded ? 1 : 0), 0, isEndOfFrame: true);

    internal bool IsEndOfFrame { get; }
    internal bool IsOver => IsEndOfFrame == Scheduler.FrameHasEnded && Time.Frame >= _frame && Time.Exact >= _time - Tolerance;

    public static Wait Frames(int count) => new(Time.Frame + Math.Max(count, 1), 0);

    /// <summary>That much later, and no sooner than the next frame.</summary>
    public static Wait Seconds(float seconds) => new(Time.Frame + 1, Time.Exact + seconds);

    public static Wait Milliseconds(int milliseconds) => Seconds(milliseconds / 1000f);

    /// <summary>An await that never resumes if <paramref name="owner"/> has been destroyed meanwhile.</summary>
    public WaitAwaiter For(IMortal owner) => new(this, owner);

    public WaitAwaiter GetAwaiter() => new(this, null);
}
