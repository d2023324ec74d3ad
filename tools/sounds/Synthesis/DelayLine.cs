namespace Tessella.Sounds.Synthesis;

/// <summary>Gives back what was pushed into it a fixed time ago.</summary>
sealed class DelayLine(double seconds)
{
    readonly double[] _samples = new double[Signal.Samples(seconds)];
    int _position;

    public double Output => _samples[_position];

    public void Push(double sample)
    {
        _samples[_position] = sample;
        _position = (_position + 1) % _samples.Length;
    }
}
