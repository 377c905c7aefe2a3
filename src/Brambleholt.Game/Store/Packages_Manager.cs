namespace Brambleholt.Game.Store;

/// <summary>Which store this build is for, and the few pages outside the game that it links to.</summary>
public sealed class Packages_Manager
{
    public App_Stores whichStore { get; set; } = App_Stores.Steam;

    public string AmazonID { get; set; } = "";
    public string GoogleID { get; set; } = "";
    public string AppleID { get; set; } = "";

    public string AmazonUrlRate { get; set; } = "amzn://apps/android?p=";
    public string GoogleUrlRate { get; set; } = "market://details?id=";
    public string IOSUrlRate { get; set; } = "itms-apps://itunes.apple.com/app/id";

    /// <summary>Opens the game's page in the store it came from. Other stores have no rating page.</summary>
    public void Rate()
    {
        var page = whichStore switch
        {
            App_Stores.Amazon => AmazonUrlRate + AmazonID,
            App_Stores.Google => GoogleUrlRate + GoogleID,
            App_Stores.IOS => IOSUrlRate + AppleID,
            _ => null,
        };
        if (page is not null)
            Open(page);
    }

    /// <summary>A desktop build keeps running in the background and is played with mouse and keys.</summary>
    public bool IsTargetDesktop() => whichStore is App_Stores.UWP or App_Stores.Steam or App_Stores.Epic;

    public static void OpenPrivacyPolicy() => OpenLink(Privacy);

    public static void OpenTermsOfUse() => OpenLink(Terms);

    public static void OpenFacebook() => OpenLink(Facebook);

    public static void OpenInstagram() => OpenLink(Instagram);

    public static void OpenTwitter() => OpenLink(Twitter);

    public static void OpenReddit() => OpenLink(Reddit);

    public const string Privacy = "privacy";
    public const string Terms = "terms";
    public const string Site = "site";
    public const string Facebook = "facebook";
    public const string Instagram = "instagram";
    public const string Twitter = "twitter";
    public const string Reddit = "reddit";

    /// <summary>Whether the build gives the link an address; a link without one is not offered.</summary>
    public static bool HasLink(string name) => BuildSettings.Current.Link(name) is not null;

    /// <summary>
    /// Opens one of the build's links: a web address outside the game, or a page that the game ships, over the
    /// screen. A link that the build leaves without an address does nothing.
    /// </summary>
    public static void OpenLink(string name)
    {
        if (BuildSettings.Current.Link(name) is not { } address)
            return;
        if (Uri.TryCreate(address, UriKind.Absolute, out _))
            Open(address);
        else
            ShippedPage.Show(address);
    }

    static void Open(string address) => Application.Current.OpenLink(address);
}
