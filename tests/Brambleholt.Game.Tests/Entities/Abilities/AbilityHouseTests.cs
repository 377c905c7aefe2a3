/*
 * Checks how a treehouse takes in creatures, holds them while the camp is full, and lets them out.
 * Guest spawns a creature at the house, and AddGuest then puts it inside, where it appears among
 * the children of the house and, once rested, in recoveredGuests. Setting MaxActiveAgents to 0
 * keeps a rested guest indoors, so the tests can look at it before an event lets it out.
 */
using Brambleholt.Game.Entities;
using Brambleholt.Game.Entities.Abilities;
using Brambleholt.Game.Entities.Actors;
using Brambleholt.Game.Entities.Definitions;
using Brambleholt.Game.Screens.Shell;

namespace Brambleholt.Game.Tests.Entities.Abilities;

public sealed class AbilityHouseTests
{
    /// <summary>
    /// The four h cells are one house of two by two, as One finds a single treehouse_4. The empty
    /// mapping adds no definitions, since the house comes from the game's own content.
    /// </summary>
    static GameDriver House() => AbilityBoard.Open("h h . .\nh h . .", "{}", "{ h: treehouse_4 }");

    /// <summary>
    /// The creature starts outside the house. The caller must pass it to AddGuest, and must lower
    /// MaxActiveAgents after this call if the guest is to be held in.
    /// </summary>
    static Actor Guest(GameDriver board)
    {
        board.App.MakeCurrent();
        var house = board.One("treehouse_4");
        var data = (ActorData)house.logic.data_Manager.AllEntityData.First(entity => entity.id == "pegasus_3");
        return house.Grid.SpawnActorForChildren(data, false, house.WorldPos, false, null, null);
    }

    [Fact]
    public void A_rested_guest_stays_in_while_the_board_is_full_of_creatures_until_the_house_is_tapped()
    {
        using var board = House();
        var (house, ability) = (board.One("treehouse_4"), board.Ability<AbilityHouse>("treehouse_4"));
        var guest = Guest(board);
        // The camp holds no more creatures out than it has now.
        house.logic.MaxActiveAgents = 0;

        ability.AddGuest(guest);
        // No time has run since AddGuest, so this guest counts as recovered at once. It is the
        // full camp, not tiredness, that keeps it in.
        Assert.Equal((1, 1), (house.children.Count, ability.recoveredGuests));

        board.Raise("treehouse_4", Entity.Event.TAPPED);
        board.Settle();

        Assert.Equal((0, 0), (house.children.Count, ability.recoveredGuests));
        Assert.Contains(guest, board.Board.GetActors());
    }

    [Fact]
    public void A_bubbled_house_sends_its_guests_out_at_once_and_takes_no_sleepers_until_it_is_placed_again()
    {
        using var board = House();
        var (house, ability) = (board.One("treehouse_4"), board.Ability<AbilityHouse>("treehouse_4"));
        ability.AddGuest(Guest(board));
        ability.AddGuest(Guest(board));

        board.Raise("treehouse_4", Entity.Event.BUBBLED);
        // Both guests are out as soon as the event returns, with no settling, and busy then makes
        // the availability filter refuse the house.
        Assert.Equal((0, 0, true), (house.children.Count, ability.recoveredGuests, ability.busy));
        Assert.False(AbilityHouse.AbilityFilter_IsAvailable(house.abilities!));

        board.Raise("treehouse_4", Entity.Event.PLACED);
        Assert.True(AbilityHouse.AbilityFilter_IsAvailable(house.abilities!));
    }

    /// <summary>
    /// The two rows differ in isAtCamp alone, so the banner has to depend on being at the camp and
    /// not just on the creature going in.
    /// </summary>
    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void The_last_creature_going_in_at_the_camp_sends_the_camp_to_sleep(bool atCamp, bool banner)
    {
        using var board = House();
        var ability = board.Ability<AbilityHouse>("treehouse_4");
        var hub = board.One("treehouse_4").logic;
        var guest = Guest(board);
        (hub.isAtCamp, hub.MaxActiveAgents) = (atCamp, 0);

        ability.AddGuest(guest);
        board.Run(1);

        var title = hub.ui_Manager!.infoTitle_Gui!;
        // The panel must be open and also show this text, because the same title could be open
        // with another message.
        var asleep =
            title.thisPanel.IsActive && title.infoTitle_Txt.Text == LocalizationDynamic.AllCreaturesAreAsleep() + "...";
        Assert.Equal(banner, asleep);
    }
}
