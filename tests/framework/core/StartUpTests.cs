/*
 * Checks InitHelper.Init, which takes the "AppManager" resource, applies its settings and starts
 * its managers. Witness managers write their name to a shared list when started, which reveals the
 * order.
 */
using Korvane.Core;

namespace Tessella.Tests;

public class StartUpTests
{
    [Fact]
    public void Start_up_sets_the_frame_rate_starts_the_managers_in_order_and_answers_low_memory() => Fresh.Host(host =>
    {
        List<string> started = [];
        // A real DataManager stands between the witnesses, so it must start without stopping the
        // one after it.
        var managers = new ManagersConfig { managers = [new Witness(started, "a"), new DataManager(), new Witness(started, "b")] };
        App.Start(host, TestApp.Empty with
        {
            Resources = new() { ["AppManager"] = new AppManager { managersConfig = managers } },
            AfterFirstScene = [InitHelper.Init],
        });
        App.ReportLowMemory();

        Assert.Equal(["a", "b"], started);
        // The low memory report must reach the graphics device as a single trim.
        Assert.Equal((60, 1), (Time.TargetFrameRate, host.Graphics.TrimCount));
    });

    [Fact]
    public void A_missing_application_manager_is_an_error_in_the_log() => Fresh.App(_ =>
    {
        InitHelper.Init();
        Logged.ExpectError("KorvaneLog Error  : The resource \"AppManager\" is missing");
    });

    sealed class Witness(List<string> started, string name) : BaseManager
    {
        public override void Init() => started.Add(name);
    }
}
