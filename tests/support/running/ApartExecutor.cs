/*
 * Overrides only how a run starts, so xunit's own executor still does the rest.
 */
using System.Reflection;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Tessella.Tests;

/// <summary>Hands the chosen tests to an <see cref="ApartAssemblyRunner"/>.</summary>
sealed class ApartExecutor(AssemblyName assembly, ISourceInformationProvider sources, IMessageSink diagnostics)
    : XunitTestFrameworkExecutor(assembly, sources, diagnostics)
{
    /// <summary>
    /// The base method returns void, so callers cannot await the run; they learn of its end from
    /// the execution sink's messages.
    /// </summary>
    protected override async void RunTestCases(
        IEnumerable<IXunitTestCase> testCases, IMessageSink executionMessageSink, ITestFrameworkExecutionOptions executionOptions)
    {
        using var runner = new ApartAssemblyRunner(TestAssembly, testCases, DiagnosticMessageSink, executionMessageSink, executionOptions);
        await runner.RunAsync();
    }
}
