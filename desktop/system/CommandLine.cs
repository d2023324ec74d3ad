using System.Text;
using System.Text.Unicode;

namespace Tessella.Desktop;

/// <summary>
/// The command line as the system handed it over. Outside Windows that is bytes, which the runtime decodes as UTF-8,
/// putting U+FFFD where they are not, so that the name of one folder can come out as the name of another.
/// </summary>
static class CommandLine
{
    const char StandIn = '\uFFFD';

    /// <summary>
    /// Whether <paramref name="argument"/> is what was given, rather than what the runtime made of bytes that were not
    /// UTF-8. Where the system will not say what was given, a U+FFFD is taken for the runtime's.
    /// </summary>
    public static bool IsAsGiven(string argument) =>
        !argument.Contains(StandIn) || OperatingSystem.IsWindows() || Given().Any(bytes => bytes.IsUtf8(argument));

    /// <summary>Every argument of this process, the program's own name among them, each ended by a zero byte.</summary>
    static IEnumerable<byte[]> Given()
    {
        try
        {
            return File.ReadAllBytes("/proc/self/cmdline").Split(0);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return [];
        }
    }

    static bool IsUtf8(this byte[] bytes, string text) => Utf8.IsValid(bytes) && Encoding.UTF8.GetString(bytes) == text;

    static IEnumerable<byte[]> Split(this byte[] bytes, byte separator)
    {
        for (int start = 0, end; start < bytes.Length; start = end + 1)
        {
            end = Array.IndexOf(bytes, separator, start);
            if (end < 0)
                end = bytes.Length;
            yield return bytes[start..end];
        }
    }
}
