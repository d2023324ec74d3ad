namespace Tessella.Sounds.Music;

/// <summary>
/// Reads music written as text. A bar ends at | or at the end of a line, and its marks share it equally;
/// - holds the mark before and . is a rest. So "E5 - G5 ." is half a bar of E, a quarter of G and a quarter's rest.
/// </summary>
static class Notation
{
    const StringSplitOptions Tidy = StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries;

    public static string[] Bars(string text) => text.Split(['|', '\n'], Tidy);

    public static List<Mark> Read(string text)
    {
        List<Mark> marks = [];
        foreach (var step in Bars(text).SelectMany(Steps))
        {
            if (step.Text == "-")
            {
                marks[^1] = marks[^1] with { Length = marks[^1].Length + step.Length };
            }
            else
            {
                marks.Add(step);
            }
        }

        return marks.FindAll(mark => mark.Text != ".");
    }

    static IEnumerable<Mark> Steps(string bar, int barIndex)
    {
        var steps = bar.Split(' ', Tidy);
        return steps.Select((step, index) => new Mark(step, barIndex + (double)index / steps.Length, 1.0 / steps.Length));
    }
}
