/*
 * Sends each message, warning and error through Write, which asks CanShowMessage at every call, so
 * a change of the one static level holds for the whole program from the next line on.
 */
namespace Korvane.Core.Ui;

/// <summary>The framework's log: tagged lines in the engine's log, which a release build can silence.</summary>
public static class Logger
{
    static LogLevel m_logLevel = LogLevel.Log;

    public static void SetLogLevel(LogLevel level) => m_logLevel = level;

    /// <summary>
    /// Disabled silences a release build only; a development build logs at any level.
    /// </summary>
    public static bool CanShowMessage() => m_logLevel != LogLevel.Disabled || App.IsDevelopmentBuild;

    public static void Message(string? message, string? title = null) => Write(Log.Info, "Message", title, message);

    public static void Warning(string? message, string? title = null) => Write(Log.Warning, "Warning", title, message);

    public static void Error(string? message, string? title = null) => Write(Log.Error, "Error", title, message);

    static void Write(Action<string> log, string severity, string? title, string? message)
    {
        if (CanShowMessage())
            log($"KorvaneLog {severity} {title} : {message}");
    }
}
