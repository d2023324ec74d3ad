namespace Tessella.Desktop;

/// <summary>A place in a sound, from which its samples are read in order, their channels interleaved.</summary>
interface ISound
{
    int Channels { get; }

    /// <summary>Returns how many samples were read: none at the end.</summary>
    int Read(Span<float> samples);

    void Rewind();
}
