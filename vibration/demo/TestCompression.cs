namespace Tremlet.Demo;

/// <summary>A component of the demo that does nothing.</summary>
public sealed class TestCompression : Component;
