using System.Diagnostics;
using System.Runtime.Versioning;

namespace Tessella.Tests;

/// <summary>
/// A player who is not root, for the tests in which root runs the game on a player's data folder. It is made on first use
/// and kept, so that any number of test runs, side by side or one after another, share it.
/// </summary>
public static class OtherUser
{
    public const string Name = "tessella-player";

    static readonly Lazy<(uint User, uint Group)> Ids = new(Make);

    /// <summary>The player's user and group numbers.</summary>
    public static (uint User, uint Group) Id => Ids.Value;

    /// <summary>
    /// The command line that runs one of our programs as the player, with no group of root's, from a copy of the build
    /// that the player can reach wherever the build itself stands.
    /// </summary>
    [UnsupportedOSPlatform("windows")]
    public static string[] Runs(string program, params string[] arguments) =>
        [$"--reuid={Id.User}", $"--regid={Id.Group}", "--clear-groups", ReachableBuild.Of(program), .. arguments];

    /// <summary>Hands the folder and all within it to the player.</summary>
    public static void Owns(string folder)
    {
        foreach (var entry in Directory.EnumerateFileSystemEntries(folder, "*", SearchOption.AllDirectories).Append(folder))
            Run("chown", "--no-dereference", $"{Id.User}:{Id.Group}", entry);
    }

    /// <summary>Another run may be making the same user at the same moment, or hold the user database, so it tries again.</summary>
    static (uint, uint) Make()
    {
        for (var attempt = 0; attempt < 50; attempt++)
        {
            if (Read() is { } ids)
                return ids;
            Run("useradd", "--system", "--user-group", "--no-create-home", "--shell", "/usr/sbin/nologin", Name);
            Thread.Sleep(100);
        }

        return Read() ?? throw new InvalidOperationException($"The user {Name} could not be made.");
    }

    static (uint, uint)? Read() =>
        Run("id", "-u", Name) is (0, var user) && Run("id", "-g", Name) is (0, var group) ? (uint.Parse(user), uint.Parse(group)) : null;

    static (int Code, string Output) Run(string program, params string[] arguments)
    {
        using var process = Process.Start(new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return (process.ExitCode, output.Trim());
    }
}
