/*
 * Formats values through static methods that keep no state between calls. Sizes and time spans
 * take their unit words from StringUtilsTranslate by position, so the order of its arrays matters
 * here. Numbers put into text by interpolation follow the current culture, while the separators of
 * the thousands methods are fixed. Shortened numbers, colour bytes and whole units of time are cut
 * off rather than rounded.
 */
using System.Globalization;
using System.Text;

namespace Korvane.Core.Ui;

/// <summary>Turns numbers, colours, sizes and time spans into text for display.</summary>
public static class StringUtils
{
    /// <summary>
    /// Digits shared between whole part and fraction: 1.50K, 15.0K, 150K.
    /// </summary>
    const int ShortDigits = 3;

    /// <summary>By the number of factors of 1000. Past its end the table is used a second time, after a "#".</summary>
    static readonly string[] Suffixes = ["", "K", "M", "B", "T", "q", "Q", "s", "S", "O", "N", "d", "U", "D", "!", "@", "#"];

    /// <summary>
    /// Must run from largest to smallest, with the subtractive pairs in place, because IntToRoman
    /// takes each value greedily: 1994 becomes M, CM, XC, IV.
    /// </summary>
    static readonly (string Symbol, int Value)[] Numerals =
    [
        ("M", 1000), ("CM", 900), ("D", 500), ("CD", 400),
        ("C", 100), ("XC", 90), ("L", 50), ("XL", 40),
        ("X", 10), ("IX", 9), ("V", 5), ("IV", 4),
        ("I", 1),
    ];

    public enum NumberSystem
    {
        Binary,
        Octal,
        Hexadecimal,
    }

    public static string GetCoordinatesXY(Vector2 coord) => $"x:{coord.X} y:{coord.Y}";

    public static string GetCoordinatesXYZ(Vector3 coord) => $"x:{coord.X} y:{coord.Y} z:{coord.Z}";

    public static string IntToRoman(int num)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(num);
        var text = new StringBuilder();
        foreach (var (symbol, value) in Numerals)
        {
            // Appends the symbol num / value times. Zero times adds nothing, so 0 gives an empty
            // text, and 4000 gives MMMM.
            text.Insert(text.Length, symbol, num / value);
            num %= value;
        }

        return text.ToString();
    }

    public static int GetNumberSystemValue(NumberSystem system) => system switch
    {
        NumberSystem.Binary => 2,
        NumberSystem.Octal => 8,
        NumberSystem.Hexadecimal => 16,
        _ => 10,
    };

    /// <summary>
    /// A negative number comes out as two's complement in bases 2, 8 and 16: -1 in hexadecimal is
    /// "ffffffff", which OtherSystemToInt reads back as -1.
    /// </summary>
    public static string IntToOtherSystem(int intValue, NumberSystem system) =>
        Convert.ToString(intValue, GetNumberSystemValue(system));

    public static int OtherSystemToInt(string value, NumberSystem system) => Convert.ToInt32(value, GetNumberSystemValue(system));

    public static string RGBToHex(Color color) => $"{ToByte(color.R):X2}{ToByte(color.G):X2}{ToByte(color.B):X2}";

    /// <summary>
    /// The clamp keeps the cast within a byte; the cast drops the fraction, so 0.5 gives 127.
    /// </summary>
    public static byte ToByte(float f) => (byte)(Math.Clamp(f, 0, 1) * 255);

    /// <summary>Reads three or six hex digits, with or without "#". Any other length is black.</summary>
    public static Color HexToRGB(string color) => color.Replace("#", "") switch
    {
        [var r, var g, var b] => Color.Hex($"#{r}{r}{g}{g}{b}{b}"),
        { Length: 6 } digits => Color.Hex($"#{digits}"),
        _ => Color.Black,
    };

    public static string GetReadableSize(long byteSize)
    {
        var units = StringUtilsTranslate.GetSizeTranslate();
        var (size, unit) = ((double)byteSize, 0);
        // Stops at the last unit, so larger sizes just grow in number. 1536 takes one step and
        // shows 1.5 with the second unit.
        while (size >= 1024 && unit < units.Length - 1)
            (size, unit) = (size / 1024, unit + 1);
        return $"{size:0.##} {units[unit]}";
    }

    /// <summary>1500 as "1.50K", or as "1K" without <paramref name="useRValue"/>. It cuts off and never rounds.</summary>
    public static string GetShortedFromDouble(double val, bool useRValue = true)
    {
        var (thousands, scale) = (0, 1.0);
        while (val + 0.01 >= scale * 1000)
        {
            scale *= 1000;
            // Reached at 1000 to the power of 34, when both passes through the 17 suffixes are
            // used up.
            if (++thousands == 2 * Suffixes.Length)
                return "MaxNum";
        }

        var suffix = thousands < Suffixes.Length ? Suffixes[thousands] : "#" + Suffixes[thousands - Suffixes.Length];
        var whole = (int)(val / scale);
        var decimals = ShortDigits - $"{whole}".Length;
        if (thousands == 0 || !useRValue || decimals <= 0)
            return $"{whole}{suffix}";

        // The padding keeps leading zeros: 1050 has the fraction 5 with two decimals and becomes
        // "1.05K", not "1.5K".
        var fraction = (int)((val / scale - whole) * Math.Pow(10, decimals));
        return $"{whole}.{fraction.ToString($"D{decimals}")}{suffix}";
    }

    /// <summary>As a clock shows it: "1:02:03:04", or "1D 02:03:04" with <paramref name="cutDays"/>.</summary>
    public static string GetTimeFormated(TimeSpan span, bool cutDays = false, bool isFull = false)
    {
        var days = span.Days == 0 ? ""
            : cutDays ? $"{span.Days}{StringUtilsTranslate.GetTimeTranslate(isFull)[0]} "
            : $"{span.Days}:";
        // Zero hours are left out only when there are no days either; otherwise "1:00:05:09" would
        // lose a place and read as hours.
        var hours = span is { Days: 0, Hours: 0 } ? "" : $"{span.Hours:D2}:";
        return $"{days}{hours}{span.Minutes:D2}:{span.Seconds:D2}";
    }

    /// <summary>In words: "1d 2h 3m 4s". Only the seconds are shown when they are zero.</summary>
    public static string GetTime(TimeSpan span, bool isFull = false)
    {
        var words = StringUtilsTranslate.GetTimeTranslate(isFull);
        return $"{UnlessZero(span.Days, 0)}{UnlessZero(span.Hours, 1)}{UnlessZero(span.Minutes, 2)}{Worded(span.Seconds, 3)}";

        string Worded(int amount, int word) => $"{amount}{words[word].ToLowerInvariant()}";
        // The space belongs to the part, so a skipped unit leaves no gap: one hour exactly is "1h
        // 0s".
        string UnlessZero(int amount, int word) => amount == 0 ? "" : Worded(amount, word) + " ";
    }

    public static string ToStringWithComma<T>(T value) => InThousands($"{value}", ",");

    public static string ToStringWithDot<T>(T value) => InThousands($"{value}", ".");

    static string InThousands(string text, string separator)
    {
        var minus = NumberFormatInfo.CurrentInfo.NegativeSign;
        // The sign is not counted as a digit, or -123 would become "-,123".
        var digits = text.Length - (text.StartsWith(minus, StringComparison.Ordinal) ? minus.Length : 0);
        // Positions are counted from the end, so an insertion further left does not shift the
        // later ones: 1234567 becomes "1,234567", then "1,234,567". Digits before the last twelve
        // stay in one group.
        for (var following = 12; following > 0; following -= 3)
        {
            if (digits > following)
                text = text.Insert(text.Length - following, separator);
        }

        return text;
    }
}
