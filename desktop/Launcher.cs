/*
 * Turns the arguments into options and answers a mistake, a help request or a version request with
 * text alone, before any host exists. Otherwise Play builds a host, runs it to its end and
 * disposes of it. A LaunchException on the way becomes a line on the error stream and exit code 1.
 */
namespace Tessella.Desktop;

/// <summary>The life of the process, from its command line to its exit code.</summary>
public static class Launcher
{
    const int Success = 0;
    const int Failure = 1;
    const int Misuse = 2;

    public static int Run(string[] arguments, AppDefinition definition)
    {
        if (!Options.TryParse(arguments, out var options, out var complaint))
            return Exit(Misuse, $"{complaint}\n\n{Options.Usage}");
        if (options.ShowsHelp)
            return Exit(Success, Options.Usage);
        if (options.ShowsVersion)
            return Exit(Success, $"{DesktopHost.Title} {definition.Version}");

        try
        {
            // The new process starts only after Play has disposed of the host, since it takes the
            // same data folder.
            if (Play(options, definition).WantsRelaunch)
                Relaunch.Start(arguments);
            return Success;
        }
        catch (LaunchException error)
        {
            return Exit(Failure, error.Message);
        }
    }

    /// <summary>The data folder is free again when this returns.</summary>
    static DesktopDevice Play(Options options, AppDefinition definition)
    {
        using var host = new DesktopHost(options, definition);
        host.Run();
        return host.Device;
    }

    static int Exit(int code, string message)
    {
        (code == Success ? Console.Out : Console.Error).WriteLine(message);
        return code;
    }
}
