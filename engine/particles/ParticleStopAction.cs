namespace Tessella.Engine;

/// <summary>What an emitter does when it has stopped and its last particle is gone.</summary>
public enum ParticleStopAction
{
    None,
    Deactivate,
}
