namespace Brambleholt.Game.Store;

/// <summary>
/// One special offer: what is authored of it, and how it stands now. Whether it is bought or over, when it started and
/// when it last popped up come back from its saved record when the saves are read.
/// </summary>
public partial class SpecialOffer
{
    const string TitleSuffix = "_title";
    const string DescriptionTerm = "starterpack_descr";

    public SpecialOfferType type;
    public string title = "";
    public string description = "";

    /// <summary>The value label, shown as it stands.</summary>
    public string discount = "";

    public bool lastForever;
    public float lastForHours;
    public bool unavailable;

    /// <summary>The goods of a starter or old-user offer.</summary>
    public SpecialOfferData[] SpecialOffersData = [];

    // What follows is the offer's state as it plays, never authored.

    /// <summary>The lifetime actually given: a seasonal offer ends before the next one's window opens.</summary>
    public float adjustedLastForHours;

    public int remainingSeconds;

    public bool isActive;

    public bool isPurchased;

    public bool isExpired;

    /// <summary>When the offer started; the earliest date when it has not.</summary>
    public DateTime startDate;

    /// <summary>When it last popped up by itself; the earliest date when never.</summary>
    public DateTime lastShowDate;

    public bool IsSeasonal => SpecialOfferManager.IsSeasonal(type);

    public bool IsOldUser => SpecialOfferManager.IsOldUser(type);

    /// <summary>Whether the HUD shows it: running, and neither bought, over nor switched off.</summary>
    public bool IsShown => isActive && !isPurchased && !isExpired && !unavailable;

    public string LocalizedTitle() =>
        LocalizationDynamic.TryGetTranslation(type.ToString().ToLowerInvariant() + TitleSuffix, title) ?? title;

    public string LocalizedDescription() =>
        LocalizationDynamic.TryGetTranslation(DescriptionTerm, description) ?? description;

    /// <summary>The saved record of this offer's type, if there is one.</summary>
    public SpecialOfferValues? SavedRecord() => Save_Manager.specialOfferValues.Find(saved => saved.type == type);
}
