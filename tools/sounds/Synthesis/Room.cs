namespace Tessella.Sounds.Synthesis;

/// <summary>Reverberation: echoes between eight walls, each feeding all the others, gone in <paramref name="Ring"/> seconds.</summary>
sealed record Room(double Ring, double Wet)
{
    static readonly double[] SmearSeconds = [0.0047, 0.0083, 0.0131];
    static readonly double[] WallSeconds = [0.0311, 0.0379, 0.0431, 0.0523, 0.0599, 0.0677, 0.0787, 0.0907];

    /// <summary>The sound with its echoes. A slightly different size for each ear makes the room wide.</summary>
    public Signal Around(Signal dry, double size = 1)
    {
        var softened = dry.HighPass(220).LowPass(4200);
        var smeared = SmearSeconds.Aggregate(softened, (signal, seconds) => Smear(signal, seconds * size));
        return new Signal(dry.Seconds).Add(dry).Add(Echo(smeared, size), gain: Wet);
    }

    /// <summary>An all-pass filter: spreads a sharp attack in time and leaves its colour alone.</summary>
    static Signal Smear(Signal signal, double seconds)
    {
        const double Feedback = 0.6;
        var line = new DelayLine(seconds);
        return signal.Map((sample, _) =>
        {
            var fed = sample + Feedback * line.Output;
            var output = line.Output - Feedback * fed;
            line.Push(fed);
            return output;
        });
    }

    Signal Echo(Signal signal, double size)
    {
        DelayLine[] walls = [.. WallSeconds.Select(seconds => new DelayLine(seconds * size))];
        double[] kept = [.. WallSeconds.Select(seconds => Envelope.Decay(seconds * size, Ring))];
        return signal.Map((sample, _) =>
        {
            var mean = walls.Average(wall => wall.Output);
            for (var index = 0; index < walls.Length; index++)
            {
                // Taking away twice the mean scatters the echoes without adding or losing energy.
                walls[index].Push(sample + kept[index] * (walls[index].Output - 2 * mean));
            }

            return mean * Math.Sqrt(walls.Length);
        });
    }
}
