using System.Runtime.InteropServices;

namespace Tessella.Tests;

public class FileKindTests
{
    /// <summary>Where the runtime cannot say what a file is, a pipe must still be told from a file without opening it.</summary>
    [Fact]
    public void Without_the_runtimes_answer_a_pipe_is_refused_at_once_and_a_file_is_read() => Fresh.Host(host =>
    {
        NativeLibrary.SetDllImportResolver(typeof(DataFile).Assembly, static (name, _, _) =>
            name == "libSystem.Native" ? throw new DllNotFoundException("Not in this runtime.") : IntPtr.Zero);
        var (pipe, file) = (Path.Combine(host.DataFolder, "pipe"), Path.Combine(host.DataFolder, "file"));
        OddFile.Pipe(pipe);
        File.WriteAllText(file, "{}");

        var read = Task.Run(() => Assert.Throws<IOException>(() => DataFile.ReadAllText(pipe)));
        if (!read.Wait(TimeSpan.FromSeconds(10)))
        {
            // Let the read that waits for a writer go, or it would hold the test up for ever.
            File.WriteAllText(pipe, "");
            Assert.Fail("The read of a pipe waits for someone to write to it.");
        }

        Assert.Equal("{}", DataFile.ReadAllText(file));
        Assert.Contains("pipe", read.Result.Message);
        Assert.Single(Logged.Warnings, line => line.Contains("cannot be asked of the runtime"));
    });

    /// <summary>
    /// The lock file is empty, which the check without the runtime's answer takes for a pipe; the lock must not go through
    /// that check, or no game could start there. It is taken, held against a second taker, and still known as the one there.
    /// </summary>
    [Fact]
    public void Without_the_runtimes_answer_an_empty_lock_file_is_taken_and_held() => Fresh.Host(host =>
    {
        NativeLibrary.SetDllImportResolver(typeof(NoLinkFile).Assembly, static (name, _, _) =>
            name == "libSystem.Native" ? throw new DllNotFoundException("Not in this runtime.") : IntPtr.Zero);
        var path = Path.Combine(host.DataFolder, "Tessella.lock");
        File.WriteAllText(path, "");

        using var held = NoLinkFile.OpenOrCreate(path, FileShare.None);

        Assert.ThrowsAny<IOException>(() => NoLinkFile.OpenOrCreate(path, FileShare.None).Dispose());
        Assert.True(NoLinkFile.IsAt(held, path));
        Assert.False(UnixCalls.CanTellStatus);
    });
}
