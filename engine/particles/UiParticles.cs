namespace Tessella.Engine;

/// <summary>Draws the particles of the emitter on its object in the interface; that emitter works in canvas units.</summary>
public sealed class UiParticles : Graphic
{
    ParticleEmitter Emitter => Object.Get<ParticleEmitter>();

    public bool IsPlaying => Emitter.IsPlaying;

    public void Play() => Emitter.Play();

    public void Clear() => Emitter.Clear();

    internal override void Draw(DrawList list, Color color) => Emitter.Draw(list, Flat, Quaternion.Identity, color, velocityScale: 0);
}
