using Brambleholt.Game.Store;

namespace Brambleholt.Game.Tests.Store;

public sealed class PackagesManagerTests : IDisposable
{
    readonly GameDriver game = GameDriver.Start(new() { Entry = _ => { } });

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(App_Stores.Amazon, "amzn://apps/android?p=amazon.id")]
    [InlineData(App_Stores.Google, "market://details?id=google.id")]
    [InlineData(App_Stores.IOS, "itms-apps://itunes.apple.com/app/id123")]
    [InlineData(App_Stores.Steam, null)]
    public void Rating_opens_the_page_of_the_store_the_build_is_for(App_Stores store, string? page)
    {
        var packages = new Packages_Manager
        {
            whichStore = store,
            AmazonID = "amazon.id",
            GoogleID = "google.id",
            AppleID = "123",
        };

        packages.Rate();

        Assert.Equal(page is null ? [] : [page], game.OpenedLinks);
    }

    [Fact]
    public void The_policy_and_terms_are_pages_of_the_makers_site()
    {
        Packages_Manager.OpenPrivacyPolicy();
        Packages_Manager.OpenTermsOfUse();

        Assert.Equal(
            [Packages_Manager.MakerSite + "/privacy-policy/", Packages_Manager.MakerSite + "/terms-of-use/"],
            game.OpenedLinks
        );
    }
}
