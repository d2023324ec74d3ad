using System.Reflection;
using System.Runtime.ExceptionServices;
using System.Runtime.Loader;

namespace Tessella.Tests;

/// <summary>
/// Runs a test in a world of its own: every Tessella assembly is loaded anew, so all static state is as at process start.
/// The test's lambda may capture strings, numbers and enumerations, such as the arguments of a theory, but no other
/// type of ours. An error in the log that the test did not expect fails it.
/// </summary>
public static class Fresh
{
    const BindingFlags Members = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    /// <summary>With an empty application already started.</summary>
    public static void App(Action<HeadlessHost> test) => Run(test, started: true, dataFolder: null);

    /// <summary>With nothing started, so that the test can set the host up and start what it likes.</summary>
    /// <param name="dataFolder">A folder that outlives the run; by default a temporary one.</param>
    public static void Host(Action<HeadlessHost> test, string? dataFolder = null) => Run(test, started: false, dataFolder);

    static void Run(Action<HeadlessHost> test, bool started, string? dataFolder)
    {
        using var temporary = new TemporaryFolder();
        var world = new World();
        var owner = world.Twin(test.Method.DeclaringType!);
        var body = owner.Module.ResolveMethod(test.Method.MetadataToken)!;
        var inside = world.Twin(typeof(Fresh)).GetMethod(nameof(RunInside), BindingFlags.Static | BindingFlags.NonPublic)!;
        object?[] arguments = [body, world.Carry(test.Target), started, dataFolder ?? temporary.Path];

        // The engine takes over its thread's synchronisation context, so it gets a thread of its own.
        ExceptionDispatchInfo? failure = null;
        var thread = new Thread(() =>
        {
            try
            {
                inside.Invoke(null, BindingFlags.DoNotWrapExceptions, null, arguments, null);
            }
            catch (Exception error)
            {
                failure = ExceptionDispatchInfo.Capture(error);
            }
        });
        thread.Start();
        thread.Join();
        failure?.Throw();
    }

    static void RunInside(MethodInfo body, object? target, bool started, string dataFolder)
    {
        Logged.Listen();
        var host = new HeadlessHost(dataFolder, Path.Combine(AppContext.BaseDirectory, "content"));
        try
        {
            if (started)
                Engine.App.Start(host, TestApp.Empty);
            body.Invoke(target, BindingFlags.DoNotWrapExceptions, null, [host], null);
        }
        catch (Exception error) when (Logged.Errors.Count > 0)
        {
            throw new InvalidOperationException($"The test failed after these errors were logged:\n{string.Join('\n', Logged.Errors.Take(5))}", error);
        }

        if (Logged.Errors.Count > 0)
            Assert.Fail($"Unexpected errors were logged:\n{string.Join('\n', Logged.Errors.Take(5))}");
    }

    /// <summary>
    /// The assemblies of one test. A world is never unloaded: the runtime gives the code of an unloadable one neither its
    /// quick first compilation nor its precompiled parts, so every method would be compiled fully optimised in every test,
    /// which took longer than most tests themselves.
    /// </summary>
    sealed class World() : AssemblyLoadContext(isCollectible: false)
    {
        public Type Twin(Type type) => LoadFromAssemblyName(type.Assembly.GetName()).GetType(type.FullName!, throwOnError: true)!;

        /// <summary>Copies a value over; closures and other plain objects of ours field by field.</summary>
        public object? Carry(object? value)
        {
            if (value?.GetType() is not { } type || !IsOurs(type.Assembly.GetName()))
                return value;

            var twinType = Twin(type);
            var twin = type.IsArray
                ? Array.CreateInstance(twinType.GetElementType()!, ((Array)value).Length)
                : System.Runtime.CompilerServices.RuntimeHelpers.GetUninitializedObject(twinType);
            for (var i = 0; value is Array items && i < items.Length; i++)
                ((Array)twin).SetValue(Carry(items.GetValue(i)), i);
            foreach (var field in type.GetFields(Members).Where(field => !field.FieldType.IsSubclassOf(typeof(Delegate))))
                twinType.GetField(field.Name, Members)!.SetValue(twin, Carry(field.GetValue(value)));
            return twin;
        }

        protected override Assembly? Load(AssemblyName name) =>
            IsOurs(name) ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name.Name + ".dll")) : null;

        static bool IsOurs(AssemblyName name) => name.Name!.StartsWith("Tessella", StringComparison.Ordinal);
    }
}
