namespace Tessella.Bench;

/// <summary>In milliseconds.</summary>
sealed record FrameTimes(double Median, double Percentile99, double Longest);
