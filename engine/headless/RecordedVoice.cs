/*
 * Keeps a sound's name, its volume and whether it was stopped.
 */
namespace Tessella.Engine;

public sealed class RecordedVoice(string name) : IVoice
{
    public string Name => name;
    public float Volume { get; set; }
    public bool WasStopped { get; private set; }

    public void Stop() => WasStopped = true;
}
