using System.Text;

namespace Tessella.Engine;

/// <summary>Replaces a file so that a crash or a full disk leaves either the old content or the new, never a mix.</summary>
public static class AtomicFile
{
    /// <summary>Writes UTF-8 without a byte-order mark.</summary>
    public static void Write(string path, string text) => Write(path, stream => stream.Write(Encoding.UTF8.GetBytes(text)));

    /// <summary>
    /// Writes to the path plus ".tmp", flushes that to the disk and renames it. The folder must exist. Whatever stood at
    /// either name is replaced, never opened, so that a pipe or a link left there cannot hold the write up or lead it away.
    /// </summary>
    public static void Write(string path, Action<Stream> write)
    {
        DataFolderGuard.Check();
        var temporary = path + ".tmp";
        try
        {
            File.Delete(temporary);
            using (var stream = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write))
            {
                FolderOwner.Give(stream.SafeFileHandle, temporary);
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
}
