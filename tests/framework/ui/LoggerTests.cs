/*
 * Checks which messages are written at a given log level in development and release builds, by
 * comparing the captured lines inside a fresh app.
 */
using Korvane.Core.Ui;

namespace Tessella.Tests;

public class LoggerTests
{
    [Theory]
    [InlineData(LogLevel.Log, false, true)]
    [InlineData(LogLevel.Disabled, false, false)]
    [InlineData(LogLevel.Disabled, true, true)]
    public void Only_a_release_build_can_be_silenced(LogLevel level, bool development, bool written) => Fresh.App(host =>
    {
        host.IsDevelopmentBuild = development;
        Logger.SetLogLevel(level);

        Logger.Message(null, "Title");
        Logger.Warning("careful");
        Logger.Error("broken", "Title");

        // A null message leaves nothing after the colon, and a missing title leaves two spaces
        // before it.
        string[] lines = ["KorvaneLog Message Title : ", "KorvaneLog Warning  : careful", "KorvaneLog Error Title : broken"];
        Assert.Equal(written ? lines : [], Logged.Infos.Concat(Logged.Warnings).Concat(Logged.Errors));
        Logged.Errors.Clear();
    });
}
