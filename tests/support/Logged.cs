namespace Tessella.Tests;

/// <summary>What has been written to the log in this test's world.</summary>
public static class Logged
{
    public static List<string> Infos { get; } = [];
    public static List<string> Warnings { get; } = [];

    /// <summary>Whatever is left here when the test ends fails it.</summary>
    public static List<string> Errors { get; } = [];

    /// <summary>Asserts that errors containing the text were logged, and forgives them.</summary>
    public static void ExpectError(string text) =>
        Assert.True(Errors.RemoveAll(error => error.Contains(text)) > 0, $"No error containing \"{text}\" was logged.");

    internal static void Listen() => Log.Written += (severity, message) =>
    {
        var lines = severity switch
        {
            Severity.Info => Infos,
            Severity.Warning => Warnings,
            _ => Errors,
        };
        lock (lines)
            lines.Add(message);
    };
}
