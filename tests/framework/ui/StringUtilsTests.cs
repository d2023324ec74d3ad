/*
 * Checks the conversions between values and text: shortened numbers, Roman numerals, other bases,
 * thousands separators, hex colours, byte sizes and time spans. The first five are called
 * directly, while sizes and spans run inside a fresh app because their words depend on the device
 * language set there.
 */
using System.Globalization;
using static Korvane.Core.Ui.StringUtils;

namespace Tessella.Tests;

public class StringUtilsTests
{
    /// <summary>
    /// Digits are cut off and not rounded: 999.99 becomes 0.99K, and 1500 without decimals becomes
    /// 1K. The decimals shrink as the whole part grows, so 12345 gives 12.3K and 123456 gives 123K.
    /// </summary>
    [Theory]
    [InlineData(999, "999")]
    [InlineData(12.7, "12")]
    [InlineData(-4321.9, "-4321")]
    [InlineData(999.99, "0.99K")]
    [InlineData(1000, "1.00K")]
    [InlineData(1050, "1.05K")]
    [InlineData(1500, "1.50K")]
    [InlineData(1500, "1K", false)]
    [InlineData(12345, "12.3K")]
    [InlineData(123456, "123K")]
    [InlineData(1234567, "1.23M")]
    [InlineData(2.5e9, "2.50B")]
    [InlineData(1e15, "1.00q")]
    [InlineData(1e48, "1.00#")]
    [InlineData(1e51, "1.00#")]
    [InlineData(5e54, "5.00#K")]
    [InlineData(1e99, "1.00##")]
    [InlineData(1e102, "MaxNum")]
    [InlineData(double.PositiveInfinity, "MaxNum")]
    public void Numbers_are_shortened_to_three_digits(double value, string text, bool decimals = true) =>
        Assert.Equal(text, GetShortedFromDouble(value, decimals));

    /// <summary>
    /// Zero has no numeral and gives empty text. With M as the largest symbol, 4688 starts with
    /// four of them.
    /// </summary>
    [Theory]
    [InlineData(0, "")]
    [InlineData(1994, "MCMXCIV")]
    [InlineData(449, "CDXLIX")]
    [InlineData(4688, "MMMMDCLXXXVIII")]
    public void Roman_numerals(int value, string text) => Assert.Equal(text, IntToRoman(value));

    /// <summary>
    /// A negative number in hexadecimal is its 32-bit two's complement, so -2 is fffffffe and must
    /// read back as -2. A value outside the enum falls back to decimal in both directions.
    /// </summary>
    [Theory]
    [InlineData(5, NumberSystem.Binary, "101")]
    [InlineData(64, NumberSystem.Octal, "100")]
    [InlineData(-2, NumberSystem.Hexadecimal, "fffffffe")]
    [InlineData(-2, (NumberSystem)7, "-2")]
    public void Other_bases_read_back(int value, NumberSystem system, string text) =>
        Assert.Equal((text, value), (IntToOtherSystem(value, system), OtherSystemToInt(text, system)));

    /// <summary>
    /// The minus sign does not count as a digit, so -123 gets no separator and -123456 gets one.
    /// </summary>
    [Theory]
    [InlineData(123, "123")]
    [InlineData(-123, "-123")]
    [InlineData(1234, "1,234")]
    [InlineData(-123456, "-123,456")]
    [InlineData(1234567, "1,234,567")]
    [InlineData(1234567890123456, "1234,567,890,123,456")]
    public void Thousands_are_separated(long value, string text) =>
        Assert.Equal((text, text.Replace(',', '.')), (ToStringWithComma(value), ToStringWithDot(value)));

    [Fact]
    public void Colours_go_to_and_from_hex()
    {
        // Channels are clamped to 0..1 first, so 1.5 gives FF and -1 gives 00; 0.5 is 127.5 of 255
        // and is cut to 7F.
        Assert.Equal("FF7F00", RGBToHex(new Color(1.5f, 0.5f, -1)));
        Assert.Equal(new Color(1, 128 / 255f, 0), HexToRGB("#FF8000"));
        // Three digits are a short form in which each is doubled, so f80 means FF8800.
        Assert.Equal(HexToRGB("FF8800"), HexToRGB("f80"));
        // A length that fits neither form gives black, whereas a bad digit in a valid length
        // throws.
        Assert.Equal(Color.Black, HexToRGB("12345"));
        Assert.Throws<FormatException>(() => HexToRGB("12x"));
    }

    /// <summary>
    /// Units step by 1024, so 1536 bytes are 1.5 KB, and above TB the number itself grows.
    /// Languages without their own units, such as nl here, get the English ones. The invariant
    /// culture keeps the decimal point independent of the machine.
    /// </summary>
    [Theory]
    [InlineData("en", 0, "0 B")]
    [InlineData("en", 1023, "1023 B")]
    [InlineData("en", 1536, "1.5 KB")]
    [InlineData("en", 1048576, "1 MB")]
    [InlineData("nl", 1L << 50, "1024 TB")]
    [InlineData("fr-CA", 1L << 30, "1 Go")]
    [InlineData("uk", 1L << 40, "1 ТВ")]
    public void Sizes_take_the_units_of_the_language(string language, long bytes, string text) => Fresh.App(host =>
    {
        (host.Device.Language, CultureInfo.CurrentCulture) = (new CultureInfo(language), CultureInfo.InvariantCulture);
        Assert.Equal(text, GetReadableSize(bytes));
    });

    /// <summary>
    /// The clock leaves out days and hours when both are zero. The words skip each zero part, so
    /// 1.00:03:04 reads "1d 3m 4s", but a span of zero still gives "0s".
    /// </summary>
    [Theory]
    [InlineData("en", "1.02:03:04", true, "1:02:03:04", "1 days 02:03:04", "1 days 2 hours 3 minutes 4 seconds")]
    [InlineData("en", "1.02:03:04", false, "1:02:03:04", "1D 02:03:04", "1d 2h 3m 4s")]
    [InlineData("en", "1.00:03:04", false, "1:00:03:04", "1D 00:03:04", "1d 3m 4s")]
    [InlineData("en", "00:05:07", false, "05:07", "05:07", "5m 7s")]
    [InlineData("en", "00:00:00", false, "00:00", "00:00", "0s")]
    [InlineData("de", "2.00:00:01", true, "2:00:00:01", "2 Tage 00:00:01", "2 tage 1 secunden")]
    [InlineData("ru", "03:00:01", false, "03:00:01", "03:00:01", "3ч 1с")]
    [InlineData("zh-Hant", "00:01:01", true, "01:01", "01:01", "1分钟 1秒")]
    [InlineData("nl", "00:01:01", true, "01:01", "01:01", "1m 1s")]
    public void Spans_read_as_a_clock_or_in_words(string language, string time, bool isFull, string clock, string cut, string words) =>
        Fresh.App(host =>
        {
            host.Device.Language = new CultureInfo(language);
            var span = TimeSpan.Parse(time, CultureInfo.InvariantCulture);

            Assert.Equal((clock, cut, words), (GetTimeFormated(span), GetTimeFormated(span, true, isFull), GetTime(span, isFull)));
        });
}
