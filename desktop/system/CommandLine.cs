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
    /// Whether <paramref name="argument"/>, which stands <paramref name="fromEnd"/> places before the last of the
    /// process's arguments, is what was given there, rather than what the runtime made of bytes that were not UTF-8.
    /// Only its own place is asked, since another argument may truly hold the name that this one came out as. Where the
    /// system will not say what was given, a U+FFFD is taken for the runtime's.
    /// </summary>
    public static bool IsAsGiven(string argument, int fromEnd) =>
        !argument.Contains(StandIn) || OperatingSystem.IsWindows()
        || Given() is var given && fromEnd < given.Count && given[^(fromEnd + 1)].IsUtf8(argument);

    /// <summary>
    /// Every argument of this process, each ended by a zero byte. The program's own name, and a host's before it, come
    /// first, so the arguments that the program sees are the last ones.
    /// </summary>
    static List<byte[]> Given()
    {
        try
        {
            return [.. File.ReadAllBytes("/proc/self/cmdline").Split(0)];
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
