/*
 * Checks that an animation event calls back once, when the plays it started have ended. Each
 * listener reports 1 on starting and -1 on ending, either at once or later through the running
 * list.
 */
using Korvane.Core.Ui;

namespace Tessella.Tests;

public class UiAnimEventHandlerTests
{
    [Theory]
    [InlineData("")]
    [InlineData("instant instant")]
    [InlineData("instant slow")]
    [InlineData("slow instant slow")]
    public void The_callback_runs_once_after_the_raising_and_the_last_play(string listeners)
    {
        var calls = 0;
        List<Action<int>> running = [];
        var wired = listeners.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Listener);

        UiAnimEventHandler.Invoke(new AnimTypeEvent([.. wired]), AnimType.Hide, () => calls++);
        foreach (var report in running)
        {
            // The callback must still be waiting before each late end, so "slow instant slow" is
            // checked here twice.
            Assert.Equal(0, calls);
            report(-1);
        }

        Assert.Equal(1, calls);

        Action<AnimType, Action<int>?> Listener(string kind) => (type, report) =>
        {
            // After an instant listener nothing is left playing, yet the callback must hold until
            // the remaining listeners have been raised too.
            Assert.Equal((AnimType.Hide, 0), (type, calls));
            report!(1);
            if (kind == "slow")
                running.Add(report);
            else
                report(-1);
        };
    }

    [Fact]
    public void Without_an_event_the_callback_runs_at_once()
    {
        var calls = 0;
        UiAnimEventHandler.Invoke(null, AnimType.Show, () => calls++);
        Assert.Equal(1, calls);
    }
}
