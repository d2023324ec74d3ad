using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Tessella.Engine;

/// <summary>
/// The few calls on files that the standard library lacks: a file's own status, its owner, and whether this process may
/// read or write it. Where the system offers none of them, as on Windows, each answers that it cannot tell.
/// </summary>
public static class UnixCalls
{
    const int ReadRight = 4;
    const int WriteRight = 2;

    // The runtime's native layer gives a file's status in one layout on every Unix; the rest of the record is room to spare.
    const int StatusSize = 512;
    const int TypeOffset = 4;
    const int OwnerOffset = 8;
    const int GroupOffset = 12;
    const int DeviceOffset = 88;
    const int NodeOffset = 104;

    const string Runtime = "libSystem.Native";
    const string System = "libc";

    static bool _hasStatus = !OperatingSystem.IsWindows();
    static bool _hasSystem = !OperatingSystem.IsWindows();

    /// <summary>Whether <see cref="LinkStatus"/> and the like can answer at all.</summary>
    public static bool CanTellStatus => _hasStatus;

    /// <summary>What stands at the path itself, a link not followed; none if nothing does or if it cannot be told.</summary>
    public static FileStatus? LinkStatus(string path) => Status(status => LStat(path, status));

    /// <summary>What stands at the path, its links followed.</summary>
    public static FileStatus? FollowedStatus(string path) => Status(status => Stat(path, status));

    public static FileStatus? StatusOf(SafeFileHandle file) => Status(status => FStat(file, status));

    /// <summary>Whether the file was given to the user and group; false where that cannot be done.</summary>
    public static bool GiveTo(SafeFileHandle file, uint user, uint group) =>
        Ask(() => FChown(file, user, group) == 0);

    /// <summary>Gives the entry at the path itself, not what a link there leads to.</summary>
    public static bool GiveTo(string path, uint user, uint group) => Ask(() => LChown(path, user, group) == 0);

    /// <summary>None if it cannot be told.</summary>
    public static bool? MayRead(string path) => AskOrNone(() => Access(path, ReadRight) == 0);

    public static bool? MayWrite(string path) => AskOrNone(() => Access(path, WriteRight) == 0);

    /// <summary>The user that this process acts as, with its group.</summary>
    public static (uint User, uint Group)? Self()
    {
        (uint, uint) self = default;
        return AskOrNone(() =>
        {
            self = (GetEUid(), GetEGid());
            return true;
        }) is true ? self : null;
    }

    /// <summary>The name of a user or group, or its number where it has none.</summary>
    public static string UserName(uint user) => NameAt(() => GetPwUid(user)) ?? user.ToString();

    public static string GroupName(uint group) => NameAt(() => GetGrGid(group)) ?? group.ToString();

    static FileStatus? Status(Func<byte[], int> call)
    {
        if (!_hasStatus)
            return null;

        var status = new byte[StatusSize];
        try
        {
            if (call(status) != 0)
                return null;
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            _hasStatus = false;
            return null;
        }

        return new FileStatus(
            BitConverter.ToInt32(status, TypeOffset) & FileStatus.TypeMask,
            BitConverter.ToUInt32(status, OwnerOffset),
            BitConverter.ToUInt32(status, GroupOffset),
            BitConverter.ToInt64(status, DeviceOffset),
            BitConverter.ToInt64(status, NodeOffset));
    }

    static bool Ask(Func<bool> call) => AskOrNone(call) is true;

    static bool? AskOrNone(Func<bool> call)
    {
        if (!_hasSystem)
            return null;

        try
        {
            return call();
        }
        catch (Exception error) when (error is DllNotFoundException or EntryPointNotFoundException)
        {
            _hasSystem = false;
            return null;
        }
    }

    /// <summary>The name is the first field of both the user's record and the group's, wherever the system keeps them.</summary>
    static string? NameAt(Func<IntPtr> record)
    {
        var found = IntPtr.Zero;
        if (AskOrNone(() => (found = record()) != IntPtr.Zero) is not true)
            return null;

        return Marshal.PtrToStringUTF8(Marshal.ReadIntPtr(found));
    }

    [DllImport(Runtime, EntryPoint = "SystemNative_LStat", CharSet = CharSet.Ansi)]
    static extern int LStat(string path, [Out] byte[] status);

    [DllImport(Runtime, EntryPoint = "SystemNative_Stat", CharSet = CharSet.Ansi)]
    static extern int Stat(string path, [Out] byte[] status);

    [DllImport(Runtime, EntryPoint = "SystemNative_FStat")]
    static extern int FStat(SafeFileHandle file, [Out] byte[] status);

    [DllImport(System, EntryPoint = "fchown")]
    static extern int FChown(SafeFileHandle file, uint user, uint group);

    [DllImport(System, EntryPoint = "lchown", CharSet = CharSet.Ansi)]
    static extern int LChown(string path, uint user, uint group);

    [DllImport(System, EntryPoint = "access", CharSet = CharSet.Ansi)]
    static extern int Access(string path, int rights);

    [DllImport(System, EntryPoint = "geteuid")]
    static extern uint GetEUid();

    [DllImport(System, EntryPoint = "getegid")]
    static extern uint GetEGid();

    [DllImport(System, EntryPoint = "getpwuid")]
    static extern IntPtr GetPwUid(uint user);

    [DllImport(System, EntryPoint = "getgrgid")]
    static extern IntPtr GetGrGid(uint group);
}
