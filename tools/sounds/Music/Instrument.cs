using Tessella.Sounds.Synthesis;

namespace Tessella.Sounds.Music;

/// <summary>Sounds one note that is held for the given seconds; it may ring on after that.</summary>
delegate Signal Instrument(double hertz, double held);
