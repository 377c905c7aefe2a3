/*
 * Checks the rules by which camp houses take in, hold, count and release creatures, on a small
 * board instead of the full camp scene. Guests are placed while the limit of active creatures is
 * 0, and only then is the limit raised, so the starting numbers hold until the hub is asked to
 * act. Each test then makes one call or removes one creature, and reads the result from the
 * houses, the buttons or the sleep jobs.
 */
using Brambleholt.Game.Entities.Definitions;
using Brambleholt.Game.Entities.Items;
using Brambleholt.Game.Presentation.Overlays;

namespace Brambleholt.Game.Tests.Flow.Camp;

public sealed class HousesTests
{
    static Button WakeButton(Item house) => house.worldHourBarCanvasObject!.Get<TimerBarOverlay>()!.WakeButton!;

    /// <summary>
    /// With two out and three asleep the check leaves the buttons as they were, shown or hidden. A
    /// third creature out hides them, and so do just two sleepers with nobody out, while four
    /// sleepers bring them up.
    /// </summary>
    [Theory]
    // out on the board, asleep in the house, rested in the house, the buttons before, the buttons after
    [InlineData(0, 2, 0, true, false)]
    [InlineData(0, 4, 0, false, true)]
    [InlineData(2, 3, 0, true, true)]
    [InlineData(2, 3, 0, false, false)]
    [InlineData(3, 3, 0, true, false)]
    [InlineData(0, 2, 1, true, false)]
    public void The_houses_offer_to_wake_the_camp_only_once_every_creature_sleeps(
        int awake,
        int asleep,
        int rested,
        bool shownBefore,
        bool shownAfter
    )
    {
        using var board = new HousesBoard(maxActive: 0);
        for (var i = 0; i < asleep; i++)
            board.Guest("pegasus_2");
        for (var i = 0; i < rested; i++)
            board.Guest("pegasus_2", asleep: false);
        // A limit of 30 is well above the creatures in any case here, so those put out next are
        // not sent to bed for want of room.
        board.Hub.MaxActiveAgents = 30;
        for (var i = 0; i < awake; i++)
            board.Out("pegasus_2");
        var button = WakeButton(board.House());
        // Forces the starting state, so a case can tell buttons left alone from buttons switched
        // by the check.
        board.Hub.ToggleHouseAdsButtons(shownBefore);
        board.Game.Run(2);

        board.Hub.CheckToggleHouseAdsButtons();
        board.Game.Run(2);

        Assert.Equal(shownAfter, button.Node.IsActive && button.IsInteractable);
    }

    [Fact]
    public void Houses_count_by_level_with_those_in_an_open_bubble_but_not_in_a_chest()
    {
        using var board = new HousesBoard("h h . .\n. . . .", "{ h: treehouse_3 }");
        var hub = board.Hub;
        Assert.Equal(18 + 18, hub.GetHouseAmount());

        var small = hub.gridStateManager.GetEntityDataFromRegistry("treehouse_1")!;
        // Both bubbles hold the same kind of house, so only the bubble type can explain a
        // difference: the total rises by 2 once, from 36 to 38.
        foreach (var type in new[] { BubbleType.Common, BubbleType.Chest })
            hub.gridDataManager.SpawnBubbleAt(
                hub.gridDataManager.SpawnEntityForChildren(small, Vector3.Zero)!,
                Vector3.Zero,
                null,
                type
            );
        board.Game.Run(1);

        Assert.Equal(18 + 18 + 2, hub.GetHouseAmount());
    }

    [Fact]
    public void Above_the_limit_the_most_tired_settled_creature_goes_to_bed_before_a_newcomer()
    {
        using var board = new HousesBoard(maxActive: 30);
        var (first, second, third) = (board.Out("pegasus_2"), board.Out("pegasus_2"), board.Out("pegasus_2"));
        (HousesBoard.Sleep(first).currentStamina, HousesBoard.Sleep(second).currentStamina) = (5, 3);
        HousesBoard.Sleep(third).currentStamina = 3;
        // Lets the first three get past the registration delay, which the newcomer below will not
        // have done when the order is given.
        board.Game.Run(board.Hub.AgentRegistrationDelayInSeconds + 1);

        board.Hub.MaxActiveAgents = 3;
        var newcomer = board.Out("pegasus_2");
        HousesBoard.Sleep(newcomer).currentStamina = 1;
        board.Hub.AttemptToOrderAgentsInside(false);

        var ordered = new[] { first, second, third, newcomer }.Select(c => HousesBoard.Sleep(c).orderedToSleep);
        // Four out against a limit of 3 means one must go. The newcomer has the least stamina, 1,
        // but has not settled. Of the others, the second and third tie at 3, and the earlier one
        // is chosen over the first with 5.
        Assert.Equal([false, true, false, false], ordered);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void A_creature_leaving_the_camp_calls_out_one_rested_guest_and_elsewhere_none(bool atCamp, int calledOut)
    {
        using var board = new HousesBoard(maxActive: 0);
        for (var i = 0; i < 3; i++)
            board.Guest("pegasus_2", asleep: false);
        board.Hub.MaxActiveAgents = 5;
        var leaving = board.Out("pegasus_2");
        foreach (var _ in Enumerable.Range(0, 3))
            board.Out("pegasus_2");
        // Set only after the board is filled, so the two cases differ in nothing but the departure
        // itself.
        board.Hub.isAtCamp = atCamp;

        // Three stay out of five: the camp has room for two, but one leaving makes room for one.
        leaving.DestroyActor(true, false);
        // Waits past the longer end of the delay, so a guest that was called out has had time to
        // leave the house.
        board.Game.Run(board.Hub.AgentLeavesHouseDelay.Y + 1);

        Assert.Equal(3 - calledOut, board.House().children.Count);
    }
}
