namespace Tessella.Engine;

/// <summary>One playing of a clip. It goes on in silence at volume 0.</summary>
public interface IVoice
{
    float Volume { get; set; }

    void Stop();
}
