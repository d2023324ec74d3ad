namespace Korvane.Core.GameDebug;

/// <summary>Marks the debug console's panel.</summary>
public sealed class UICmdCommander : Component;
