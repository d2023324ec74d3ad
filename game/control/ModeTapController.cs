namespace Game.Control;

/// <summary>Stands for a mode that moves blocks by a tap. It has no behaviour.</summary>
public sealed class ModeTapController : Component;
