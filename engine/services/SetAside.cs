namespace Tessella.Engine;

/// <summary>
/// Moves an unreadable file of the data folder, or whatever stands in its place, out of the way of the next save. A rename
/// needs only the right to change its folder, and neither opens nor changes what it moves.
/// </summary>
public static class SetAside
{
    /// <summary>
    /// Renames it to its name plus ".bad" and returns the new name. Anything set aside before holds what may be the only
    /// copy of older progress, so it is kept, and this one takes the next free name: ".2.bad", ".3.bad" and so on.
    /// </summary>
    public static string Move(string path)
    {
        var aside = path + ".bad";
        for (var number = 2; DataFile.Stands(aside); number++)
            aside = $"{path}.{number}.bad";

        // The standard library renames a folder, and a link to one, only as a folder; either way the entry itself moves.
        if (Directory.Exists(path))
            Directory.Move(path, aside);
        else
            File.Move(path, aside);
        return aside;
    }

    /// <summary>
    /// Sets it aside and says so, or, where even the rename fails, says once that it is left as it is and that the named
    /// changes will not be saved over it. Returns whether it could be set aside.
    /// </summary>
    public static bool Try(string path, string problem, string unsavedChanges)
    {
        try
        {
            var aside = Move(path);
            Log.Warning($"{path} is unreadable and is set aside as {Path.GetFileName(aside)}: {problem}{DataFolders.OwnerNote(aside)}");
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error(
                $"{path} is unreadable and cannot be set aside, so it is left as it is and {unsavedChanges} will not be saved "
                + $"in this run: {problem} {error.Message}");
            return false;
        }
    }
}
