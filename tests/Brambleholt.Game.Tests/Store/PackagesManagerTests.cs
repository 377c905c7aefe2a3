/*
 * Checks where the links of `Packages_Manager` lead: to a store page, to a page shipped with the
 * game, or to a web address from the build settings. Whatever leaves the game is recorded in
 * `OpenedLinks`, and shipped pages are found as a `ShippedPage` inside it, so each test looks at
 * one or both. The static methods act on the game started last, which lets one test put a second
 * driver over that of the class.
 */
using Brambleholt.Engine.Storage.Authored;
using Brambleholt.Engine.Text;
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
        // Built by hand and never added to a scene, as `Rate` needs only these fields. The ids
        // differ, so a page opened with another store's id would show.
        var packages = new Packages_Manager
        {
            whichStore = store,
            AmazonID = "amazon.id",
            GoogleID = "google.id",
            AppleID = "123",
        };

        packages.Rate();

        // A null page means that no link may be opened at all.
        Assert.Equal(page is null ? [] : [page], game.OpenedLinks);
    }

    [Fact]
    public void The_shipped_policy_opens_as_a_page_over_the_game_and_a_link_without_an_address_is_not_offered()
    {
        Packages_Manager.OpenPrivacyPolicy();
        Packages_Manager.OpenFacebook();
        game.Step();

        var page = game.Find<ShippedPage>();
        Assert.Equal("Privacy", page.Dialog.Title.Text);
        // Covers both calls above: the policy stayed inside the game, and the link without an
        // address did nothing.
        Assert.Empty(game.OpenedLinks);
        Assert.False(Packages_Manager.HasLink(Packages_Manager.Facebook));

        game.PressBack();
        Assert.Throws<DriverException>(() => game.Find<ShippedPage>());
    }

    [Fact]
    public void The_shipped_pages_open_in_the_players_language()
    {
        var english = new Dictionary<string, string>();
        // Needs English to come first in `Texts.Languages`, because the other languages are
        // compared with the words stored in that round; otherwise the lookup would throw.
        foreach (var language in Texts.Languages)
        {
            Texts.Language = language.Name;
            foreach (var (name, open) in Pages)
            {
                open();
                game.Step();
                var words = string.Join(
                    '\n',
                    game.Find<ShippedPage>().Dialog.Body.Node.GetAllInChildren<Label>().Select(label => label.Text)
                );
                // Closes the page before the next one opens, so that `Find` does not meet the old
                // one.
                game.PressBack();
                if (language.Name == "English")
                    english[name] = words;
                else
                    Assert.True(words != english[name], $"{language.Name} shows the {name} page in English");
            }
        }
    }

    static readonly (string Name, Action Open)[] Pages =
    [
        ("privacy", Packages_Manager.OpenPrivacyPolicy),
        ("terms", Packages_Manager.OpenTermsOfUse),
    ];

    [Fact]
    public void A_link_that_the_build_gives_a_web_address_opens_outside_the_game()
    {
        using var web = GameDriver.Start(
            new()
            {
                Entry = _ => { },
                Configure = host =>
                    host with
                    {
                        Content = host.Content.With(BuildSettings.File, "links:\n  terms: https://example.org/terms\n"),
                    },
            }
        );

        Packages_Manager.OpenTermsOfUse();

        // With an address in the settings the same call that otherwise shows a shipped page goes
        // outside, and does so without a frame in between.
        Assert.Equal(["https://example.org/terms"], web.OpenedLinks);
    }
}
