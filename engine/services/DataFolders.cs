using Microsoft.Win32.SafeHandles;

namespace Tessella.Engine;

/// <summary>
/// Makes the folders of the data folder and says whose its files are. Everything is made for its owner alone. When root
/// plays on a data folder that another user owns, as a run under sudo does, what it makes goes to the owner and group of
/// the folder it is made in, so that the player's next run can still read and replace it; and a file there that is not
/// the player's, or that has a second name somewhere, is not used, since the player may have put it there to have root
/// read it out or write into it.
/// </summary>
public static class DataFolders
{
    /// <summary>The data folder, once made or found here, for a run that has no host yet to ask.</summary>
    static string? _dataFolder;

    /// <summary>
    /// Makes the data folder and each folder missing on the way to it. A folder that stands there already is taken as
    /// it is, a link included: that is the player's own arrangement, and the one folder that may be a link.
    /// </summary>
    /// <exception cref="IOException">Something other than a folder stands on the way.</exception>
    public static void MakeDataFolder(string path)
    {
        _dataFolder = Path.TrimEndingDirectorySeparator(Path.GetFullPath(path));
        if (!UnixCalls.IsAvailable)
        {
            Directory.CreateDirectory(path);
            return;
        }

        var missing = new Stack<string>();
        var standing = Path.TrimEndingDirectorySeparator(Path.GetFullPath(path));
        for (; UnixCalls.FollowedStatus(standing) is null; standing = Path.GetDirectoryName(standing)!)
            missing.Push(Path.GetFileName(standing));

        var folder = UnixCalls.OpenFolder(standing, followLink: true);
        try
        {
            foreach (var name in missing)
            {
                using var parent = folder;
                folder = MakeIn(parent, name);
            }
        }
        finally
        {
            folder.Dispose();
        }
    }

    /// <summary>Makes the folder unless it stands already. The folder that holds it must exist. Never through a link.</summary>
    /// <exception cref="IOException">Something other than a folder stands there; the message says what.</exception>
    public static void Make(string path)
    {
        path = Path.TrimEndingDirectorySeparator(path);
        if (!UnixCalls.IsAvailable)
        {
            Directory.CreateDirectory(path);
            return;
        }

        using var folder = DataFile.OpenFolderOf(path, out var name);
        MakeIn(folder, name).Dispose();
    }

    /// <summary>Why a file opened in the folder is not to be used, or none.</summary>
    public static string? Refusal(FileStatus file, FileStatus folder)
    {
        if (!file.IsRegular)
            return $"It is {file.Kind}, not a regular file.";
        if (!ActsForAnother(folder))
            return null;
        if (file.Owner != folder.Owner)
            return $"It belongs to {UnixCalls.UserName(file.Owner)}, not to {UnixCalls.UserName(folder.Owner)}, whose folder it is in.";

        return file.Links > 1 ? $"It has {file.Links} names, so it is not this folder's alone." : null;
    }

    /// <summary>A file or folder just made in the folder goes to the folder's owner where root makes it for another user.</summary>
    public static void GiveAway(SafeFileHandle made, FileStatus folder)
    {
        if (ActsForAnother(folder))
            UnixCalls.GiveTo(made, folder.Owner, folder.Group);
    }

    /// <summary>For a file set aside that another user owns, as an older run as root could leave it: whose it is.</summary>
    public static string OwnerNote(string aside) =>
        UnixCalls.IsAvailable && UnixCalls.LinkStatus(aside) is { IsRegular: true } status && status.Owner != UnixCalls.Self.User
            ? $" It belongs to {UnixCalls.UserName(status.Owner)}, so only they can give it back."
            : "";

    /// <summary>Whether the folder is the data folder of the running game, the one folder that may be a link.</summary>
    internal static bool IsTheDataFolder(string folder) =>
        folder == _dataFolder
        || (App.HostIfAny?.DataFolder is { } data && Path.TrimEndingDirectorySeparator(Path.GetFullPath(data)) == folder);

    /// <summary>Only the very folder that this process made is given away, in case another took its place in between.</summary>
    static void HandOver(SafeFileHandle made, string name, FileStatus folder)
    {
        if (UnixCalls.StatusOf(made).Owner != UnixCalls.Self.User)
            throw new IOException($"The folder {name} was replaced while it was made.");
        GiveAway(made, folder);
    }

    /// <summary>Root at work in a folder that another user owns.</summary>
    static bool ActsForAnother(FileStatus folder) => Environment.IsPrivilegedProcess && folder.Owner != 0;

    /// <summary>
    /// The folder of that name in the folder, made unless it stands already, and open.
    /// </summary>
    static SafeFileHandle MakeIn(SafeFileHandle folder, string name)
    {
        var isNew = UnixCalls.MakeFolderIn(folder, name);
        SafeFileHandle made;
        try
        {
            made = UnixCalls.OpenFolderIn(folder, name);
        }
        catch (IOException error) when (!isNew)
        {
            var kind = UnixCalls.LinkStatusIn(folder, name)?.Kind ?? "gone";
            throw new IOException($"{name} is {kind}, not a folder.", error);
        }

        try
        {
            if (isNew && ActsForAnother(UnixCalls.StatusOf(folder)))
                HandOver(made, name, UnixCalls.StatusOf(folder));
            return made;
        }
        catch
        {
            made.Dispose();
            throw;
        }
    }
}
