/*
 * Renders each sound in the catalogue to an Ogg file under content/sounds, and ends with exit code
 * 1 at the first IOException.
 */
using Tessella.Sounds;

try
{
    var folder = Directory.CreateDirectory(Path.Combine(RepositoryRoot(), "content", "sounds"));
    foreach (var sound in Catalogue.Sounds)
    {
        var channels = sound.Render();
        OggEncoder.Write(Path.Combine(folder.FullName, $"{sound.Name}.ogg"), channels);
        Console.WriteLine($"{sound.Name,-12}{channels[0].Seconds,6:0.00} s");
    }

    return 0;
}
catch (IOException error)
{
    Console.Error.WriteLine(error.Message);
    return 1;
}

// Climbs from the current directory to the first folder that holds tools/sounds. Above the root
// GetDirectoryName gives null, and the exception, a kind of IOException, lands in the catch above.
static string RepositoryRoot()
{
    for (var folder = Environment.CurrentDirectory; folder is not null; folder = Path.GetDirectoryName(folder))
    {
        if (Directory.Exists(Path.Combine(folder, "tools", "sounds")))
        {
            return folder;
        }
    }

    throw new DirectoryNotFoundException("Run the sound generator from inside the Tessella repository.");
}
