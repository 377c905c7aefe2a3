namespace Brambleholt.Game.Store;

/// <summary>An offer bound to a window of the calendar, sold in three price tiers bought one after another.</summary>
public sealed class SeasonalOffer : SpecialOffer
{
    public SeasonalOfferSchedule schedule = new();

    /// <summary>The three price tiers.</summary>
    public SeasonalSubOffer[] subOffers = [];

    public SeasonalSubOffer GetSubOffer(int index) => subOffers[index];

    /// <summary>The price of the tier that the saved record says is on offer.</summary>
    public SeasonalOfferPriceType ActiveOfferPriceType =>
        subOffers.ElementAtOrDefault(SavedRecord()?.currentPurchasedSubOfferIndex ?? 0)?.priceType
        ?? SeasonalOfferPriceType.USD_5;

    /// <summary>The index of the tier sold at a price, or -1 when no tier has it.</summary>
    public int IndexOfPrice(SeasonalOfferPriceType priceType) =>
        Array.FindIndex(subOffers, sub => sub.priceType == priceType);
}

/// <summary>One price tier of a seasonal offer.</summary>
public sealed class SeasonalSubOffer
{
    public SeasonalOfferPriceType priceType;
    public SeasonalOfferData reward = new();
    public string description = "";
    public string descriptionLocKey = "";
    public string discount = "";

    public string LocalizedDescription() =>
        LocalizationDynamic.TryGetTranslation(descriptionLocKey, description) ?? description;
}

/// <summary>What a seasonal tier grants: gems, goods, and where the gems' picture sits on the tier's tile.</summary>
public sealed class SeasonalOfferData
{
    public int gems = 100;
    public Sprite? gemSprite;
    public Vector3 gemSpriteUiPosition;
    public Vector3 gemSpriteUiScale;
    public SpecialOfferData[] rewards = [];
}

/// <summary>The yearly window of a seasonal offer, from its first day to its last, both whole.</summary>
public sealed class SeasonalOfferSchedule
{
    public Month startMonth = Month.January;
    public int startDay = 1;
    public Month endMonth = Month.January;
    public int endDay = 1;

    public bool CrossesNewYear => endMonth < startMonth;

    /// <summary>
    /// The window that today lies in or that comes next: this year's, or, for a window across the new year, the one
    /// that began last year while today is still in its months.
    /// </summary>
    public (DateTime Start, DateTime End) GetStartAndEndDates(bool fromEditor = false)
    {
        var today = SpecialOfferManager.GetNowDate();
        var (month, year) = (today.Month, today.Year);
        int startYear,
            endYear;
        if (CrossesNewYear)
            (startYear, endYear) = month <= (int)endMonth ? (year - 1, year) : (year, year + 1);
        else if ((int)startMonth <= month && month <= (int)endMonth)
            (startYear, endYear) = (year, year);
        else
            (startYear, endYear) = (year + 1, year + 1);
        return (Day(startYear, startMonth, startDay), Day(endYear, endMonth, endDay));
    }

    /// <summary>Whether today's date lies in the window, its last day included.</summary>
    public bool IsTodayInWindow()
    {
        var (start, end) = GetStartAndEndDates();
        var today = SpecialOfferManager.GetNowDate().Date;
        return start <= today && today <= end;
    }

    /// <summary>A day of the calendar at midnight; a day past the month's end counts as its last.</summary>
    public static DateTime Day(int year, Month month, int day) =>
        new(year, (int)month, Math.Clamp(day, 1, DateTime.DaysInMonth(year, (int)month)), 0, 0, 0, DateTimeKind.Utc);
}
