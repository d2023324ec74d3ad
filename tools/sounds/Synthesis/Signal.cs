namespace Tessella.Sounds.Synthesis;

/// <summary>One channel of sound. All times are in seconds.</summary>
sealed class Signal(double seconds)
{
    public const int Rate = 44_100;

    readonly double[] _samples = new double[Samples(seconds)];

    public int Length => _samples.Length;

    public double Seconds => (double)Length / Rate;

    public double Peak => _samples.Max(Math.Abs);

    public double this[int index] => _samples[index];

    public static int Samples(double seconds) => (int)Math.Round(seconds * Rate);

    public static Signal From(double seconds, Func<double, double> wave) => new Signal(seconds).Map((_, time) => wave(time));

    /// <summary>A new signal made from each sample and its time, in order, so the function may keep state.</summary>
    public Signal Map(Func<double, double, double> change)
    {
        var result = new Signal(Seconds);
        for (var index = 0; index < Length; index++)
        {
            result._samples[index] = change(_samples[index], (double)index / Rate);
        }

        return result;
    }

    public Signal Shaped(Func<double, double> envelope) => Map((sample, time) => sample * envelope(time));

    public Signal Faded(double fadeIn, double fadeOut) =>
        Shaped(time => Envelope.Rise(time, fadeIn) * Envelope.Rise(Seconds - time, fadeOut));

    public Signal Normalised()
    {
        var peak = Peak;
        return Shaped(_ => 1 / peak);
    }

    /// <summary>Mixes another signal into this one, dropping whatever runs past the end.</summary>
    public Signal Add(Signal other, double at = 0, double gain = 1)
    {
        var start = Samples(at);
        var count = Math.Min(other.Length, Length - start);
        for (var index = 0; index < count; index++)
        {
            _samples[start + index] += other[index] * gain;
        }

        return this;
    }
}
