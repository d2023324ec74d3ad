using System.Buffers.Binary;

namespace Tessella.Engine;

/// <summary>An Ogg Vorbis sound, still compressed; decoding is the audio output's business.</summary>
public sealed class AudioClip
{
    const int SampleRateOffset = 40;
    const int PagePositionOffset = 6;

    AudioClip(string path) => Name = Path.GetFileNameWithoutExtension(path);

    public string Name { get; }
    public byte[] Data { get; private set; } = [];

    /// <summary>In seconds.</summary>
    public float Length { get; private set; }
    public bool IsLoading { get; private set; }

    public static AudioClip Load(string path)
    {
        var clip = new AudioClip(path);
        clip.Read(path);
        return clip;
    }

    /// <summary>Returns at once. A source that is told to play the clip meanwhile starts when it has loaded.</summary>
    public static AudioClip LoadInBackground(string path)
    {
        var clip = new AudioClip(path) { IsLoading = true };
        Finish().LogFailure();
        return clip;

        async Task Finish()
        {
            try
            {
                await Scheduler.InBackground(() => clip.Read(path));
            }
            finally
            {
                clip.IsLoading = false;
            }
        }
    }

    /// <summary>The first page gives the sample rate and the last one the number of samples.</summary>
    float Read(string path)
    {
        var data = Content.Read(path, File.ReadAllBytes);
        var lastPage = data.AsSpan().LastIndexOf("OggS\0"u8);
        if (data.Length < 58 || !data.AsSpan(28).StartsWith("\x01vorbis"u8) || lastPage <= 0 || lastPage > data.Length - 27)
            throw new ContentException(path, "It is not an Ogg Vorbis sound.");

        var samples = BinaryPrimitives.ReadInt64LittleEndian(data.AsSpan(lastPage + PagePositionOffset));
        Length = (float)samples / BinaryPrimitives.ReadInt32LittleEndian(data.AsSpan(SampleRateOffset));
        Data = data;
        App.Host.Audio.Prepare(this);
        return Length;
    }
}
