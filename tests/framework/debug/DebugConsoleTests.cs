/*
 * Checks the debug command registry, which hears of commands through the static events of
 * CmdEvent. Handlers are registered with CmdInitDebug and run with CmdExecuteDebug, and a
 * CmdCommander acts on them only while it is subscribed. A command also needs an active CmdConfig
 * among the resources.
 */
using Korvane.Core.GameDebug;

namespace Tessella.Tests;

public class DebugConsoleTests
{
    [Fact]
    public void As_shipped_the_registry_removes_itself_and_no_command_runs() => Fresh.Host(host =>
    {
        var commander = StartWithRegistry(host);
        // Nobody is subscribed, so neither this registration nor the call below has any effect.
        new CmdEvent().CmdInitDebug("win", () => Assert.Fail("It ran."));

        CmdEvent.CmdExecuteDebug("win", "");
        host.Step();

        Assert.False(commander.Object.Exists);
        Assert.Empty(Logged.Warnings);
    });

    [Fact]
    public void A_listening_registry_runs_the_latest_active_handler_of_the_right_shape() => Fresh.Host(host =>
    {
        var commander = StartWithRegistry(host);
        // Must come before the registrations, since an event raised without a subscriber is lost.
        CmdEvent.OnInit += commander.Init;
        CmdEvent.OnExecute += commander.Execute;
        List<object> ran = [];
        new CmdEvent().CmdInitDebug("win", () => ran.Add("replaced"));
        new CmdEvent().CmdInitDebug("win", () => ran.Add("won"));
        // This handler takes the arguments, unlike the others, which take none.
        new CmdEvent().CmdInitDebug("level", ran.AddRange);
        new CmdEvent().CmdInitDebug("off", () => ran.Add("inactive"));
        new CmdEvent().CmdInitDebug("ghost", () => ran.Add("unconfigured"));

        // Every code is called without and with arguments, and only the call that fits the
        // handler's shape runs it. So "win" adds one entry and "level" adds the 7.
        foreach (var code in new[] { "win", "level", "off", "ghost" })
        {
            CmdEvent.CmdExecuteDebug(code, "");
            CmdEvent.CmdExecuteDebug(code, "", [7]);
        }

        CmdEvent.CmdExecuteDebug("fly", "");

        Assert.Equal(["won", 7], ran);
        // "ghost" is warned about once, when registered, and its two calls add nothing.
        Assert.Collection(
            Logged.Warnings,
            warning => Assert.Equal("KorvaneLog Warning  : The debug command \"ghost\" has no config and stays inactive.", warning),
            warning => Assert.Contains("Not found debug name code fly in", warning));
    });

    /// <summary>
    /// "off" has a config that is not active; "ghost" and "fly" have none.
    /// </summary>
    static CmdCommander StartWithRegistry(HeadlessHost host)
    {
        App.Start(host, TestApp.Empty with
        {
            Resources = new()
            {
                ["DebugConfigs/Win"] = new CmdConfig { CodeName = "win", isActive = true },
                ["DebugConfigs/Level"] = new CmdConfig { CodeName = "level", isActive = true },
                ["DebugConfigs/Off"] = new CmdConfig { CodeName = "off" },
            },
        });
        return TestApp.Spawn(new CmdCommander { cmdInformer = TestApp.Spawn(new CmdInformer()) });
    }
}
