/*
 * Checks that FreshCalls.Made reports a method that calls Fresh.App or Fresh.Host in its own body,
 * but not one that only reaches them through a helper; the private methods at the end are its
 * samples, looked up by reflection.
 */
using System.Reflection;

namespace Tessella.Tests;

public class FreshCallsTests
{
    [Theory]
    [InlineData(nameof(StartsAnApp), true)]
    [InlineData(nameof(SetsUpAHost), true)]
    [InlineData(nameof(CallsAHelperThatStartsOne), false)]
    [InlineData(nameof(BuildsObjectsHere), false)]
    public void Only_a_test_that_sets_up_its_own_world_itself_is_found(string test, bool found) =>
        Assert.Equal(found, FreshCalls.Made(typeof(FreshCallsTests).GetMethod(test, BindingFlags.Static | BindingFlags.NonPublic)!));

    static void StartsAnApp() => Fresh.App(host => host.Step());

    static void SetsUpAHost()
    {
        // Captured by the lambda below, whereas the lambda in StartsAnApp captures nothing.
        var frames = 2;
        Fresh.Host(host => host.Step(frames));
    }

    static void CallsAHelperThatStartsOne() => StartsAnApp();

    static void BuildsObjectsHere() => new SceneObject("Alone").Spawn();
}
