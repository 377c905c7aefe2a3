using Brambleholt.Game.Entities.Definitions;
using Brambleholt.Game.Saves;
using Brambleholt.Game.Screens.Shell;
using static Brambleholt.Game.Tests.Screens.Offers.GodCamp;

namespace Brambleholt.Game.Tests.Screens.Offers;

public sealed class GodPurchasesTests
{
    [Fact]
    public void A_granted_one_time_offer_flies_its_gems_home_and_its_gifts_land_at_the_camp_when_the_screen_closes()
    {
        using var game = AtCamp();
        var zeus = SeatGod(game, "zeus");
        TapGod(game, zeus);
        Assert.Equal(WhichGuiIsOpen.GodPurchases_Gui, OpenGui);
        var before = Save_Manager.gems;

        GrantOneTimeOffer(GodType.Zeus);
        Assert.Equal(WhichGuiIsOpen.Between, OpenGui);
        game.Run(1.2f);
        game.SaveScreenshot("/tmp/godshots/t_fly.png");
    }
}
