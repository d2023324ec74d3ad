namespace Tessella.Bench;

/// <summary>A dot on stderr for each trial begun, so that a long wait between two rows shows that something goes on.</summary>
static class Progress
{
    static bool _isLineOpen;

    public static void Dot()
    {
        Console.Error.Write('.');
        _isLineOpen = true;
    }

    /// <summary>Ends the line of dots, so that the next row of the report starts on a line of its own.</summary>
    public static void EndLine()
    {
        if (_isLineOpen)
            Console.Error.WriteLine();
        _isLineOpen = false;
    }
}
