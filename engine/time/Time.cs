namespace Tessella.Engine;

/// <summary>The clocks, in seconds. Game time advances once a frame and never by more than <see cref="LongestFrame"/>.</summary>
public static class Time
{
    /// <summary>A stall longer than this counts as one frame of this length.</summary>
    public const float LongestFrame = 0.1f;

    public static float Now => (float)Exact;

    /// <summary>The game time that this frame adds.</summary>
    public static float Delta { get; private set; }

    /// <summary>The time since start-up, stalls included.</summary>
    public static float Real => (float)ExactReal;

    public static long Frame { get; private set; }

    /// <summary>The frames a second that the host should aim for.</summary>
    public static int TargetFrameRate { get; set; } = 30;

    /// <summary>Whether the host should wait for the display before it shows a frame.</summary>
    public static bool VerticalSync { get; set; } = true;

    /// <summary>While above 0, every frame adds one over this to game time, however long it really took.</summary>
    public static int CaptureFrameRate { get; set; }

    internal static double Exact { get; private set; }
    internal static double ExactReal { get; private set; }

    internal static void Advance(double elapsed)
    {
        var step = CaptureFrameRate > 0 ? 1.0 / CaptureFrameRate : Math.Min(elapsed, LongestFrame);
        Delta = (float)step;
        Exact += step;
        ExactReal += elapsed;
        Frame++;
    }
}
