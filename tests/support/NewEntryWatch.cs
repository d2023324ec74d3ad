using System.Runtime.InteropServices;

namespace Tessella.Tests;

/// <summary>
/// Puts something in place of a folder the moment a program makes it, as a hostile program watching the folder would. A
/// thread of its own waits for the system's notice that the program has begun to make entries in the folder that holds
/// it, and from then on keeps trying to take the folder away, which fails until the folder stands: a thread woken by the
/// notice of the folder itself could come too late for a program that acts on what it made straight after making it.
/// </summary>
public sealed class NewEntryWatch : IDisposable
{
    const int NewEntry = 0x100;
    const int CloseOnExec = 0x80000;

    readonly int _notices;
    volatile bool _isOver;

    /// <param name="from">What takes the folder's place, from beside it.</param>
    public NewEntryWatch(string folder, string from)
    {
        var holder = Path.GetDirectoryName(folder)!;
        _notices = InotifyInit(CloseOnExec);
        Assert.True(_notices >= 0 && InotifyAddWatch(_notices, holder, NewEntry) >= 0, "The folder cannot be watched.");
        new Thread(() => Swap(folder, from)) { IsBackground = true }.Start();
    }

    /// <summary>Whether the folder was made and then replaced.</summary>
    public bool HasSwapped { get; private set; }

    public void Dispose()
    {
        _isOver = true;
        Close(_notices);
    }

    void Swap(string folder, string from)
    {
        var notice = new byte[4096];
        if (Read(_notices, notice, notice.Length) <= 0)
            return;

        while (!_isOver && RemoveFolder(folder) != 0)
            Thread.SpinWait(1);
        HasSwapped = !_isOver && Rename(from, folder) == 0;
    }

    [DllImport("libc", EntryPoint = "inotify_init1")]
    static extern int InotifyInit(int flags);

    [DllImport("libc", EntryPoint = "inotify_add_watch")]
    static extern int InotifyAddWatch(int notices, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int mask);

    [DllImport("libc", EntryPoint = "read")]
    static extern nint Read(int file, byte[] buffer, nint count);

    [DllImport("libc", EntryPoint = "close")]
    static extern int Close(int file);

    [DllImport("libc", EntryPoint = "rmdir")]
    static extern int RemoveFolder([MarshalAs(UnmanagedType.LPUTF8Str)] string path);

    [DllImport("libc", EntryPoint = "rename")]
    static extern int Rename([MarshalAs(UnmanagedType.LPUTF8Str)] string from, [MarshalAs(UnmanagedType.LPUTF8Str)] string to);
}
