using System.Reflection;
using Xunit.Abstractions;
using Xunit.Sdk;

namespace Tessella.Tests;

/// <summary>
/// Runs the tests of an assembly as xunit would, except that a test which sets up a world of its own through
/// <see cref="Fresh"/> runs beside any other, even one of its own class or another row of its own table.
/// </summary>
public sealed class ApartFramework(IMessageSink diagnostics) : XunitTestFramework(diagnostics)
{
    protected override ITestFrameworkExecutor CreateExecutor(AssemblyName assemblyName) =>
        new ApartExecutor(assemblyName, SourceInformationProvider, DiagnosticMessageSink);
}
