using System.Security.Cryptography;
using System.Text;
using System.Text.RegularExpressions;

namespace Tessella.Engine;

/// <summary>Replaces a file so that a crash or a full disk leaves either the old content or the new, never a mix.</summary>
public static class AtomicFile
{
    /// <summary>A clash of fresh names is all but impossible, so a few tries only ride out bad luck.</summary>
    const int NameTries = 8;

    /// <summary>The hexadecimal digits of a temporary name.</summary>
    const int NameLength = 8;

    /// <summary>Writes UTF-8 without a byte-order mark.</summary>
    public static void Write(string path, string text) => Write(path, stream => stream.Write(Encoding.UTF8.GetBytes(text)));

    /// <summary>
    /// Writes to a fresh name beside the path, flushes that to the disk and renames it over the path. The folder must
    /// exist. Whatever stands at the path is replaced, never opened, so that a pipe or a link left there cannot hold the
    /// write up or lead it away; and since the temporary name is new each time, nothing left anywhere can block it.
    /// </summary>
    public static void Write(string path, Action<Stream> write)
    {
        DataFolderGuard.Check();
        var (stream, temporary) = CreateTemporary(path);
        try
        {
            using (stream)
            {
                write(stream);
                stream.Flush(flushToDisk: true);
            }

            File.Move(temporary, path, overwrite: true);
        }
        catch when (File.Exists(temporary))
        {
            File.Delete(temporary);
            throw;
        }
    }

    /// <summary>
    /// Removes the temporary files that writes to the path left beside it when a crash or a kill cut them off. Only a
    /// run that holds the data folder may call it, since no other copy can then be writing; and only regular files under
    /// the very names that writes take go, never a link, a folder, or anything the player named alike. The folder that
    /// holds the path is the caller's to vouch for.
    /// </summary>
    public static void RemoveLeftovers(string path)
    {
        var (folder, name) = (Path.GetDirectoryName(Path.GetFullPath(path))!, Path.GetFileName(path));
        if (App.HostIfAny?.WriteRefusal() is not null || !Directory.Exists(folder))
            return;

        foreach (var entry in Leftovers(folder, name))
            TryDelete(entry);
    }

    static string[] Leftovers(string folder, string name)
    {
        var temporary = new Regex($@"^{Regex.Escape(name)}\.[0-9a-f]{{{NameLength}}}\.tmp$", RegexOptions.CultureInvariant);
        try
        {
            return [.. Directory.EnumerateFiles(folder, $"{name}.*.tmp")
                .Where(entry => temporary.IsMatch(Path.GetFileName(entry)) && DataFile.IsPlainFile(entry))];
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return [];
        }
    }

    static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Litter that cannot go costs nothing but its room.
        }
    }

    /// <summary>Made exclusively, so that it is certainly a new file of this write's own and not anything found there.</summary>
    static (FileStream Stream, string Path) CreateTemporary(string path)
    {
        for (var tries = 1; ; tries++)
        {
            var temporary = $"{path}.{Convert.ToHexStringLower(RandomNumberGenerator.GetBytes(NameLength / 2))}.tmp";
            try
            {
                return (DataFile.Create(temporary), temporary);
            }
            catch (IOException) when (tries < NameTries && DataFile.Stands(temporary))
            {
            }
        }
    }
}
