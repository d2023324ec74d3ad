using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Tessella.Tests;

/// <summary>Waits on another process in real time, with patience enough for a busy machine.</summary>
public static class Eventually
{
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    public static void True(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        Passes(() => Assert.True(condition(), $"Still not true: {what}"));

    /// <summary>Repeats the assertions until they hold; their last failure is the test's.</summary>
    public static void Passes(Action assertions)
    {
        for (var clock = Stopwatch.StartNew(); ; Thread.Sleep(50))
        {
            try
            {
                assertions();
                return;
            }
            catch (Xunit.Sdk.XunitException) when (clock.Elapsed < Patience)
            {
            }
        }
    }
}
