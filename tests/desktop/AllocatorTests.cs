using System.Runtime.InteropServices;

namespace Tessella.Tests;

public class AllocatorTests
{
    /// <summary>A library that is certainly there and certainly not a C library.</summary>
    static string RuntimeLibrary => Path.Combine(RuntimeEnvironment.GetRuntimeDirectory(), "libSystem.Native.so");

    /// <summary>Settling the allocator is a help where the C library offers it and must never stop the game elsewhere.</summary>
    [Theory]
    [InlineData("no C library under that name")]
    [InlineData("a C library without the settings")]
    public void The_game_starts_on_a_C_library_that_cannot_be_tuned(string library) => Fresh.Host(_ =>
    {
        NativeLibrary.SetDllImportResolver(typeof(Allocator).Assembly, (name, _, _) => name != "libc"
            ? IntPtr.Zero
            : library.StartsWith("no") ? throw new DllNotFoundException(library) : NativeLibrary.Load(RuntimeLibrary));

        Allocator.Tune();
    });
}
