namespace Tessella.Sounds.Music;

/// <summary>A written note, chord or figure, with its place and length in bars.</summary>
readonly record struct Mark(string Text, double Start, double Length);
