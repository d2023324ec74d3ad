using System.Runtime.InteropServices;
using System.Text;

namespace Tessella.Tests;

/// <summary>
/// Acts the moment an entry of a given name is made in a folder, as a hostile program watching the folder would: a thread
/// of its own waits on the system's notice of new entries and runs the action at once, straight on the system calls.
/// </summary>
public sealed class NewEntryWatch : IDisposable
{
    const int NewEntry = 0x100;
    const int Moved = 0x80;
    const int CloseOnExec = 0x80000;

    readonly int _notices;
    readonly Thread _watcher;
    volatile bool _isOver;

    /// <param name="act">Given the entry's full path; it runs once, on the first entry of that name.</param>
    public NewEntryWatch(string folder, string name, Action<string> act)
    {
        _notices = InotifyInit(CloseOnExec);
        Assert.True(_notices >= 0 && InotifyAddWatch(_notices, folder, NewEntry | Moved) >= 0, "The folder cannot be watched.");
        _watcher = new Thread(() => Watch(Path.Combine(folder, name), name, act)) { IsBackground = true };
        _watcher.Start();
    }

    /// <summary>Whether the action has run.</summary>
    public bool HasActed { get; private set; }

    public void Dispose()
    {
        _isOver = true;
        Close(_notices);
    }

    void Watch(string path, string name, Action<string> act)
    {
        var buffer = new byte[64 * 1024];
        while (!_isOver && !HasActed)
        {
            var length = Read(_notices, buffer, buffer.Length);
            if (length <= 0)
                return;
            if (Names(buffer, (int)length).Contains(name))
            {
                act(path);
                HasActed = true;
            }
        }
    }

    /// <summary>Each notice is a header of four words, the last the length of the name that follows it.</summary>
    static IEnumerable<string> Names(byte[] buffer, int length)
    {
        for (var at = 0; at + 16 <= length; at += 16 + BitConverter.ToInt32(buffer, at + 12))
        {
            var size = BitConverter.ToInt32(buffer, at + 12);
            yield return Encoding.UTF8.GetString(buffer, at + 16, size).TrimEnd('\0');
        }
    }

    /// <summary>Puts what stands at <paramref name="from"/> in place of the empty folder at <paramref name="folder"/>, in two calls.</summary>
    public static void SwapIntoFolder(string folder, string from)
    {
        RemoveFolder(folder);
        Rename(from, folder);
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
