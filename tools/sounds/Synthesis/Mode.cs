namespace Tessella.Sounds.Synthesis;

/// <summary>One way a body vibrates: its frequency, strength and ringing time, each relative to the lowest.</summary>
readonly record struct Mode(double Ratio, double Gain, double Ring);
