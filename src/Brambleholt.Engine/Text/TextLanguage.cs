using System.Globalization;

namespace Brambleholt.Engine.Text;

/// <summary>A language that the game can be played in, and how it writes numbers and dates.</summary>
public sealed class TextLanguage
{
    CultureInfo? format;

    /// <summary>Its English name, by which the game selects it.</summary>
    public required string Name { get; init; }

    /// <summary>Its name as its speakers write it.</summary>
    public required string OwnName { get; init; }

    public required string Folder { get; init; }

    public required string Locale { get; init; }

    /// <summary>What parts a whole number from its fraction: "1.5", "1,5".</summary>
    public string DecimalMark { get; init; } = ".";

    /// <summary>What parts groups of three digits: "12,345", "12.345", "12 345".</summary>
    public string GroupMark { get; init; } = ",";

    /// <summary>A percentage, with <c>{0}</c> for its number: "20%", "20 %", "%20".</summary>
    public string Percent { get; init; } = "{0}%";

    /// <summary>A day in digits, in the pattern letters d, M and y: "M/d/yyyy", "dd.MM.yyyy".</summary>
    public string Date { get; init; } = "yyyy-MM-dd";

    /// <summary>A time of day in the pattern letters H (or h and tt for a twelve-hour clock) and m.</summary>
    public string Time { get; init; } = "HH:mm";

    /// <summary>What a twelve-hour clock writes for the morning and the afternoon.</summary>
    public string Am { get; init; } = "AM";

    public string Pm { get; init; } = "PM";

    /// <summary>
    /// The marks and patterns above, on top of the invariant rules, so that the case of letters, sorting and the
    /// digits themselves stay the same in every language.
    /// </summary>
    internal CultureInfo Format => format ??= Built();

    /// <summary>Case, spaces and brackets do not matter.</summary>
    internal bool IsCalled(string name) =>
        Name.ToUpperInvariant().Where(char.IsLetter).SequenceEqual(name.ToUpperInvariant().Where(char.IsLetter));

    CultureInfo Built()
    {
        var culture = (CultureInfo)CultureInfo.InvariantCulture.Clone();
        var numbers = culture.NumberFormat;
        numbers.NumberDecimalSeparator = numbers.PercentDecimalSeparator = DecimalMark;
        numbers.NumberGroupSeparator = numbers.PercentGroupSeparator = GroupMark;
        var dates = culture.DateTimeFormat;
        dates.ShortDatePattern = Date;
        dates.ShortTimePattern = Time;
        dates.AMDesignator = Am;
        dates.PMDesignator = Pm;
        return CultureInfo.ReadOnly(culture);
    }
}
