namespace Tessella.Engine;

/// <summary>The engine's log. The host decides where the lines go.</summary>
public static class Log
{
    /// <summary>Raised on whichever thread wrote the line.</summary>
    public static event Action<Severity, string>? Written;

    public static void Info(string message) => Written?.Invoke(Severity.Info, message);

    public static void Warning(string message) => Written?.Invoke(Severity.Warning, message);

    public static void Error(string message) => Written?.Invoke(Severity.Error, message);

    /// <summary>Writes the error with its stack, except for bad content, where the file and field say it all.</summary>
    public static void Error(Exception error) => Error(error is ContentException ? error.Message : error.ToString());

    internal static bool Guard(Action action) => Guard(action, static run => run());

    /// <summary>Runs foreign code; logs what it throws and answers whether it ran to its end.</summary>
    internal static bool Guard<T>(T state, Action<T> action)
    {
        try
        {
            action(state);
            return true;
        }
        catch (Exception error)
        {
            Error(error);
            return false;
        }
    }
}
