namespace Brambleholt.Engine.Text;

/// <summary>
/// Numbers, days and times of day as the player's language writes them. Only for what a player reads: saves, logs
/// and files keep the invariant form, which every language reads back alike.
/// </summary>
public static class Written
{
    /// <summary>The current language's marks, for a format or an interpolation of its own.</summary>
    public static IFormatProvider Format => Texts.Current.Format;

    /// <summary>An interpolated text whose numbers and dates follow the current language.</summary>
    public static string Text(FormattableString text) => text.ToString(Format);

    /// <summary>A whole number with no marks between its digits, as counts and prices show: "12345".</summary>
    public static string Number(long value) => value.ToString(Format);

    /// <summary>A whole number with a mark between each group of three digits: "12,345", "12.345".</summary>
    public static string Grouped(long value) => value.ToString("#,0", Format);

    /// <summary>A number with at most so many decimals, and none shown when they are zero: "1.5", "1,5", "2".</summary>
    public static string Decimal(double value, int mostDecimals = 1) =>
        value.ToString("#,0." + new string('#', mostDecimals), Format);

    /// <summary>A percentage with at most two decimals, its sign before the language's pattern: "-20%", "-20 %", "-%20".</summary>
    public static string Percent(double value) =>
        (value < 0 ? "-" : "") + string.Format(Format, Texts.Current.Percent, Decimal(Math.Abs(value), 2));

    /// <summary>A day in digits: "10/31/2026", "31.10.2026", "2026/10/31".</summary>
    public static string Date(DateTime day) => day.ToString("d", Format);

    /// <summary>A time of day to the minute: "6:05 PM", "18:05".</summary>
    public static string Time(DateTime time) => time.ToString("t", Format);

    public static string DateAndTime(DateTime moment) => Date(moment) + " " + Time(moment);
}
