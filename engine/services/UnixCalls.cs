using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Tessella.Engine;

/// <summary>
/// The system calls through which the files of the data folder are opened, made and judged. Each works on a descriptor or
/// on a name inside an open folder, so that what is decided is about the very file that was opened, never about a path
/// that may have changed in between. Linux only: elsewhere <see cref="IsAvailable"/> is false and nothing here is called.
/// </summary>
public static class UnixCalls
{
    const string System = "libc";

    // Linux gives most architectures one set of open flags; Arm, in all its widths, and PowerPC have two of their own.
    static readonly bool HasOwnFlags = RuntimeInformation.ProcessArchitecture
        is Architecture.Arm or Architecture.Armv6 or Architecture.Arm64 or Architecture.Ppc64le;
    const int ReadOnly = 0, WriteOnly = 1, ReadWrite = 2;
    const int Create = 0x40, Exclusive = 0x80, NoTerminal = 0x100, NonBlocking = 0x800, CloseOnExec = 0x80000;
    static readonly int Folder = HasOwnFlags ? 0x4000 : 0x10000;
    static readonly int NoFollow = HasOwnFlags ? 0x8000 : 0x20000;

    /// <summary>Never through a link, never waiting on a pipe or a device, never making one the terminal or a child's.</summary>
    static readonly int Always = NoFollow | NonBlocking | NoTerminal | CloseOnExec;

    const int CurrentFolder = -100;
    const int EmptyPath = 0x1000;
    const int LinkItself = 0x100;
    const int BasicStatus = 0x7FF;
    const int StatusSize = 256;

    const int ExclusiveLock = 2, NotWaiting = 4;
    const int WriteRight = 2;

    const int NotPermitted = 1, NoEntry = 2, NoDevice = 6, HeldElsewhere = 11, Denied = 13, Exists = 17, IsFolder = 21, Loop = 40;

    /// <summary>Whether the system offers these calls; asked once.</summary>
    public static bool IsAvailable { get; } = OperatingSystem.IsLinux() && Answers();

    /// <summary>The user that this process acts as, with its group.</summary>
    public static (uint User, uint Group) Self => (GetEUid(), GetEGid());

    /// <summary>Opens the folder at the path; a link there is followed only where <paramref name="followLink"/> says so.</summary>
    public static SafeFileHandle OpenFolder(string path, bool followLink) =>
        Opened(Open(path, ReadOnly | Folder | CloseOnExec | (followLink ? 0 : NoFollow), 0), path);

    /// <summary>Opens the entry of that name in the folder, whatever it is, never through a link and without waiting.</summary>
    public static SafeFileHandle OpenIn(SafeFileHandle folder, string name, FileAccess access) =>
        Opened(OpenAt(folder, name, Access(access) | Always, 0), name);

    /// <summary>Opens a folder in the folder, never through a link.</summary>
    public static SafeFileHandle OpenFolderIn(SafeFileHandle folder, string name) =>
        Opened(OpenAt(folder, name, ReadOnly | Folder | NoFollow | CloseOnExec, 0), name);

    /// <summary>Makes a new file in the folder, for its owner alone to read and write; it fails on anything there, a link included.</summary>
    public static SafeFileHandle CreateIn(SafeFileHandle folder, string name, FileAccess access) =>
        Opened(OpenAt(folder, name, Access(access) | Create | Exclusive | Always, Convert.ToInt32("600", 8)), name);

    /// <summary>Makes a folder in the folder, for its owner alone; false if anything stands at the name already.</summary>
    public static bool MakeFolderIn(SafeFileHandle folder, string name)
    {
        if (MkDirAt(folder, name, Convert.ToInt32("700", 8)) == 0)
            return true;

        var error = Marshal.GetLastPInvokeError();
        return error == Exists ? false : throw Failure(error, name);
    }

    /// <summary>The status of the open file itself.</summary>
    public static FileStatus StatusOf(SafeFileHandle file)
    {
        var status = new byte[StatusSize];
        return StatXOf(file, "", EmptyPath, BasicStatus, status) == 0
            ? Read(status)
            : throw Failure(Marshal.GetLastPInvokeError(), "");
    }

    /// <summary>What stands at the path itself, a link not followed; none if nothing does.</summary>
    public static FileStatus? LinkStatus(string path) => StatusAt(path, LinkItself);

    /// <summary>What stands at the name in the folder itself, a link not followed; none if nothing does.</summary>
    public static FileStatus? LinkStatusIn(SafeFileHandle folder, string name)
    {
        var status = new byte[StatusSize];
        return StatXOf(folder, name, LinkItself, BasicStatus, status) == 0 ? Read(status) : null;
    }

    /// <summary>What stands at the path, its links followed; none if nothing does.</summary>
    public static FileStatus? FollowedStatus(string path) => StatusAt(path, 0);

    /// <exception cref="IOException">The open file could not be given away.</exception>
    public static void GiveTo(SafeFileHandle file, uint user, uint group)
    {
        if (FChown(file, user, group) != 0)
            throw Failure(Marshal.GetLastPInvokeError(), "");
    }

    /// <summary>Takes the lock that one holder alone may have, without waiting; false if another holds it.</summary>
    public static bool TryLock(SafeFileHandle file)
    {
        if (FLock(file, ExclusiveLock | NotWaiting) == 0)
            return true;

        var error = Marshal.GetLastPInvokeError();
        return error == HeldElsewhere ? false : throw Failure(error, "");
    }

    /// <summary>Whether this process may write in the folder at the path.</summary>
    public static bool MayWrite(string path) => Access(path, WriteRight) == 0;

    /// <summary>The name of a user, or its number where it has none.</summary>
    public static string UserName(uint user) => NameAt(GetPwUid(user)) ?? user.ToString();

    static bool Answers()
    {
        try
        {
            return StatusAt("/", 0) is not null;
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            return false;
        }
    }

    static FileStatus? StatusAt(string path, int flags)
    {
        var status = new byte[StatusSize];
        return StatXAt(CurrentFolder, path, flags, BasicStatus, status) == 0 ? Read(status) : null;
    }

    /// <summary>The layout of the record is the same on every architecture that Linux runs on.</summary>
    static FileStatus Read(byte[] status) => new(
        Type: BitConverter.ToUInt16(status, 28) & FileStatus.TypeMask,
        Owner: BitConverter.ToUInt32(status, 20),
        Group: BitConverter.ToUInt32(status, 24),
        Links: BitConverter.ToUInt32(status, 16),
        Size: BitConverter.ToInt64(status, 40),
        Device: ((long)BitConverter.ToUInt32(status, 136) << 32) | BitConverter.ToUInt32(status, 140),
        Node: BitConverter.ToInt64(status, 32));

    static int Access(FileAccess access) => access switch
    {
        FileAccess.Read => ReadOnly,
        FileAccess.Write => WriteOnly,
        _ => ReadWrite,
    };

    static SafeFileHandle Opened(int descriptor, string name) =>
        descriptor >= 0 ? new SafeFileHandle(descriptor, ownsHandle: true) : throw Failure(Marshal.GetLastPInvokeError(), name);

    /// <summary>Of the kinds that the standard library throws, so that callers catch these as any other.</summary>
    static Exception Failure(int error, string name)
    {
        var message = Marshal.GetPInvokeErrorMessage(error) + (name == "" ? "." : $": {name}.");
        return error switch
        {
            NoEntry => new FileNotFoundException(message) { HResult = error },
            Denied or NotPermitted => new UnauthorizedAccessException(message) { HResult = error },
            Loop => new RefusedFileException("It is a link, not a regular file."),
            IsFolder => new RefusedFileException("It is a folder, not a regular file."),
            NoDevice => new RefusedFileException("It is not a regular file."),
            _ => new IOException(message, error),
        };
    }

    /// <summary>The name is the first field of the user's record, wherever the system keeps it.</summary>
    static string? NameAt(IntPtr record) => record == IntPtr.Zero ? null : Marshal.PtrToStringUTF8(Marshal.ReadIntPtr(record));

    [DllImport(System, EntryPoint = "open", SetLastError = true)]
    static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, int mode);

    [DllImport(System, EntryPoint = "openat", SetLastError = true)]
    static extern int OpenAt(SafeFileHandle folder, [MarshalAs(UnmanagedType.LPUTF8Str)] string name, int flags, int mode);

    [DllImport(System, EntryPoint = "mkdirat", SetLastError = true)]
    static extern int MkDirAt(SafeFileHandle folder, [MarshalAs(UnmanagedType.LPUTF8Str)] string name, int mode);

    [DllImport(System, EntryPoint = "statx", SetLastError = true)]
    static extern int StatXAt(int folder, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, int mask, [Out] byte[] status);

    [DllImport(System, EntryPoint = "statx", SetLastError = true)]
    static extern int StatXOf(SafeFileHandle file, [MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags, int mask, [Out] byte[] status);

    [DllImport(System, EntryPoint = "fchown", SetLastError = true)]
    static extern int FChown(SafeFileHandle file, uint user, uint group);

    [DllImport(System, EntryPoint = "flock", SetLastError = true)]
    static extern int FLock(SafeFileHandle file, int operation);

    [DllImport(System, EntryPoint = "access", SetLastError = true)]
    static extern int Access([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int rights);

    [DllImport(System, EntryPoint = "geteuid")]
    static extern uint GetEUid();

    [DllImport(System, EntryPoint = "getegid")]
    static extern uint GetEGid();

    [DllImport(System, EntryPoint = "getpwuid")]
    static extern IntPtr GetPwUid(uint user);
}
