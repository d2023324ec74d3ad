namespace Tessella.Engine;

/// <summary>
/// When root plays on a data folder that another user owns, as a run under sudo does, what it makes there goes to the
/// owner and group of the folder that it is made in, so that the player's next run can still read and replace it.
/// </summary>
public static class FolderOwner
{
    /// <summary>A file just made at the path. Where that fails, the file stays as it was made.</summary>
    public static void Give(Microsoft.Win32.SafeHandles.SafeFileHandle file, string path)
    {
        if (OwnerOfFolderOf(path) is { } owner)
            UnixCalls.GiveTo(file, owner.User, owner.Group);
    }

    /// <summary>Makes the folder unless it stands already. Nothing is written through a link.</summary>
    /// <exception cref="IOException">Something other than a folder stands there.</exception>
    public static void MakeFolder(string path)
    {
        // With a separator at its end, a path names what a link there leads to.
        path = Path.TrimEndingDirectorySeparator(path);
        if (UnixCalls.LinkStatus(path) is { } status)
        {
            if (!status.IsFolder)
                throw new IOException($"{path} is {status.Kind}, not a folder.");
            return;
        }

        Directory.CreateDirectory(path);
        GiveFolder(path);
    }

    /// <summary>A folder just made at the path.</summary>
    public static void GiveFolder(string path)
    {
        path = Path.TrimEndingDirectorySeparator(path);
        if (OwnerOfFolderOf(path) is { } owner)
            UnixCalls.GiveTo(path, owner.User, owner.Group);
    }

    /// <summary>
    /// For a file that this process may not read because another user owns it, as an older run as root could leave it:
    /// whose it is, and the one command that gives it back under its own name. Otherwise nothing.
    /// </summary>
    public static string GiveBackNote(string aside, string original)
    {
        if (UnixCalls.LinkStatus(aside) is not { IsRegular: true } status
            || UnixCalls.MayRead(aside) is not false
            || UnixCalls.Self() is not { } self
            || status.Owner == self.User)
        {
            return "";
        }

        var (user, group) = (UnixCalls.UserName(self.User), UnixCalls.GroupName(self.Group));
        return $" It belongs to {UnixCalls.UserName(status.Owner)}. To have it back, close the game and run: "
            + $"sudo install -o {user} -g {group} -m 644 {ShellWord(aside)} {ShellWord(original)}";
    }

    /// <summary>The owner and group of the folder that holds the path, when this process is root and they are another user's.</summary>
    static (uint User, uint Group)? OwnerOfFolderOf(string path) =>
        Environment.IsPrivilegedProcess
        && Path.GetDirectoryName(Path.GetFullPath(path)) is { } folder
        && UnixCalls.FollowedStatus(folder) is { Owner: not 0 } status
            ? (status.Owner, status.Group)
            : null;

    static string ShellWord(string text) => $"'{text.Replace("'", @"'\''")}'";
}
