using Tessella.Sounds.Synthesis;

namespace Tessella.Sounds;

/// <summary>One file: its name, its peak in dBFS and the recipe for its channels.</summary>
sealed record Sound(string Name, double Peak, Func<Signal[]> Recipe)
{
    const double RumbleHertz = 30;
    const double FadeInSeconds = 0.001;
    const double FadeOutShare = 0.15;
    const double LongestFadeOutSeconds = 2;
    const double MarginSeconds = 0.005;

    public Signal[] Render()
    {
        Signal[] channels = [.. Recipe().Select(Tidy)];
        var gain = Math.Pow(10, Peak / 20) / channels.Max(channel => channel.Peak);
        return [.. channels.Select(channel => channel.Shaped(_ => gain))];
    }

    /// <summary>Takes out any offset, fades both ends, and leaves silent margins for the encoder's ringing.</summary>
    static Signal Tidy(Signal channel)
    {
        var fadeOut = Math.Min(channel.Seconds * FadeOutShare, LongestFadeOutSeconds);
        var faded = channel.HighPass(RumbleHertz).Faded(FadeInSeconds, fadeOut);
        return new Signal(faded.Seconds + 2 * MarginSeconds).Add(faded, at: MarginSeconds);
    }
}
