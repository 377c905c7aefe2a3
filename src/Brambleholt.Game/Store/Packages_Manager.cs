namespace Brambleholt.Game.Store;

/// <summary>Which store this build is for, and the few pages outside the game that it links to.</summary>
public sealed class Packages_Manager
{
    /// <summary>The maker's web site, a setting of the build.</summary>
    public const string MakerSite = "https://brambleholt.example";

    public const string FacebookPage = "https://www.facebook.com/brambleholt";
    public const string InstagramPage = "https://www.instagram.com/brambleholt";
    public const string TwitterPage = "https://twitter.com/brambleholt";
    public const string RedditBoard = "https://www.reddit.com/r/brambleholt";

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

    public static void OpenPrivacyPolicy() => Open(MakerSite + "/privacy-policy/");

    public static void OpenTermsOfUse() => Open(MakerSite + "/terms-of-use/");

    public static void OpenFacebook() => Open(FacebookPage);

    public static void OpenInstagram() => Open(InstagramPage);

    public static void OpenTwitter() => Open(TwitterPage);

    public static void OpenReddit() => Open(RedditBoard);

    static void Open(string address) => Application.Current.OpenLink(address);
}
