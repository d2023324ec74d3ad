namespace Effects.BlockMoveEffect;

/// <summary>Particles that play for as long as their object is on.</summary>
public sealed class ParticlesMoveEffect : MoveEffect;
