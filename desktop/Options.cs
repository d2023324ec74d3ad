/*
 * Builds the settings of one run from the command line. TryParse begins with the defaults and
 * matches the front of the remaining arguments; each match gives the record or a changed copy, a
 * complaint or null, and the number of arguments used. The first complaint ends the parse.
 */
namespace Tessella.Desktop;

/// <summary>What the command line asks for.</summary>
public sealed record Options
{
    public const string Usage = """
        Usage: Tessella [options]

          --data-dir DIR   keep progress, settings and the log in DIR
          --development    run as a development build, with the debug panel and F1 for a screenshot
          --help           show this text
          --version        show the version
        """;

    /// <summary>
    /// DoNotVerify gives the path even where the folder does not exist yet; an empty result would
    /// make this relative to the working directory.
    /// </summary>
    public string DataFolder { get; init; } = Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        DesktopHost.Title);

    public bool IsDevelopmentBuild { get; init; }
    public bool ShowsHelp { get; init; }
    public bool ShowsVersion { get; init; }

    /// <param name="arguments">All of the process's own, as the program was given them.</param>
    public static bool TryParse(ReadOnlySpan<string> arguments, out Options options, out string? complaint)
    {
        (options, complaint) = (new Options(), null);
        // For --data-dir saves --help, the first pass uses 2 arguments and the second 1. In
        // --data-dir --help the name starts with a dash, so the folder counts as missing, as an
        // empty one does.
        while (!arguments.IsEmpty && complaint is null)
        {
            (options, complaint, var used) = arguments switch
            {
                ["--data-dir", [not '-', ..] folder, ..] when !CommandLine.IsAsGiven(folder, fromEnd: arguments.Length - 2) =>
                    (options, $"The name of the folder for --data-dir is not UTF-8: {folder}", 2),
                ["--data-dir", [not '-', ..] folder, ..] => (options with { DataFolder = Path.GetFullPath(folder) }, null, 2),
                ["--data-dir", ..] => (options, "--data-dir needs a folder.", 1),
                ["--development", ..] => (options with { IsDevelopmentBuild = true }, null, 1),
                ["--help", ..] => (options with { ShowsHelp = true }, null, 1),
                ["--version", ..] => (options with { ShowsVersion = true }, null, 1),
                _ => (options, $"Unknown option: {arguments[0]}", 1),
            };
            // Cutting from the front keeps each argument's distance from the end, which the UTF-8
            // check goes by.
            arguments = arguments[used..];
        }

        return complaint is null;
    }
}
