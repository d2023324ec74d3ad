using Tessella.Sounds.Synthesis;

namespace Tessella.Sounds.Music;

/// <summary>A pitch with its place and length in bars. Its lag, in seconds, spreads the notes of a strummed chord.</summary>
readonly record struct Note(Pitch Pitch, double Start, double Length, double Lag = 0);
