namespace Tessella.Sounds.Music;

/// <summary>A section and those who play it this time round.</summary>
sealed record Passage(Section Section, params Player[] Players);
