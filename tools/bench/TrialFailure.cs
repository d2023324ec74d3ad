namespace Tessella.Bench;

/// <summary>A trial that gave no result. The message is short enough for a row of the report.</summary>
sealed class TrialFailure(string message) : Exception(message);
