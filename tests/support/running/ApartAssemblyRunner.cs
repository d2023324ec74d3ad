using Xunit.Abstractions;
using Xunit.Sdk;

namespace Tessella.Tests;

/// <summary>
/// Gives every test that runs in a fresh world a line of its own, so that it may start on any free thread, beside the
/// other tests of its class and the other rows of its table. The rest of a class keeps to one line, in order.
/// </summary>
sealed class ApartAssemblyRunner(
    ITestAssembly assembly,
    IEnumerable<IXunitTestCase> testCases,
    IMessageSink diagnostics,
    IMessageSink execution,
    ITestFrameworkExecutionOptions options)
    : XunitTestAssemblyRunner(assembly, testCases, diagnostics, execution, options)
{
    protected override async Task<RunSummary> RunTestCollectionsAsync(IMessageBus messageBus, CancellationTokenSource cancellation)
    {
        if (ExecutionOptions.GetValue<bool?>("xunit.execution.DisableParallelization") == true)
            return await base.RunTestCollectionsAsync(messageBus, cancellation);

        using var threads = new SemaphoreSlim(Threads);
        var runs = Lines().Select(line => Task.Run(async () =>
        {
            await threads.WaitAsync(cancellation.Token);
            try
            {
                return await RunTestCollectionAsync(messageBus, line.Collection, line.Tests, cancellation);
            }
            finally
            {
                threads.Release();
            }
        }));
        var summary = new RunSummary();
        foreach (var run in await Task.WhenAll(runs))
            summary.Aggregate(run);
        return summary;
    }

    int Threads => ExecutionOptions.GetValue<int?>("xunit.execution.MaxParallelThreads") is int threads and > 0
        ? threads
        : Environment.ProcessorCount;

    /// <summary>Each class's ordinary tests as one line, and each fresh test as a line of its own.</summary>
    IEnumerable<(ITestCollection Collection, List<IXunitTestCase> Tests)> Lines()
    {
        foreach (var group in TestCases.GroupBy(test => test.TestMethod.TestClass.TestCollection, TestCollectionComparer.Instance))
        {
            var ordinary = group.Where(test => !RunsFresh(test)).ToList();
            if (ordinary.Count > 0)
                yield return (group.Key, ordinary);
            foreach (var test in group.Except(ordinary))
                yield return (group.Key, [test]);
        }
    }

    static bool RunsFresh(IXunitTestCase test) => test.Method is IReflectionMethodInfo { MethodInfo: var method } && FreshCalls.Made(method);
}
