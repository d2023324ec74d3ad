using System.Text;

namespace Tessella.Engine;

/// <summary>
/// Text for the log with its control characters written as escapes, so that what a file holds can neither break a line
/// of the log nor pose as a line of its own, nor steer the terminal that shows it.
/// </summary>
public static class Printable
{
    /// <summary>Every control character escaped, line breaks included: for what comes from a file.</summary>
    public static string Of(string text) => Escape(text, keepsLineBreaks: false);

    /// <summary>Line breaks kept: for a whole message, which may hold a stack over several lines.</summary>
    public static string Lines(string text) => Escape(text, keepsLineBreaks: true);

    static string Escape(string text, bool keepsLineBreaks)
    {
        if (!text.Any(char.IsControl))
            return text;

        var escaped = new StringBuilder(text.Length + 8);
        foreach (var character in text)
        {
            escaped.Append(character switch
            {
                '\n' when keepsLineBreaks => "\n",
                '\n' => @"\n",
                '\r' => @"\r",
                '\t' => @"\t",
                _ when char.IsControl(character) => $@"\u{(int)character:x4}",
                _ => character.ToString(),
            });
        }

        return escaped.ToString();
    }
}
