/*
 * Checks how an InputEvent classifies itself: by time (tap, double tap, isolated) and by what lies
 * under the finger. Press builds events with hand-set start and end times, so no game clock has to
 * run. The hit test case puts scenery into the active scene first and then presses at the screen
 * origin, where Hit places its collider.
 */
using Brambleholt.Engine.Physics;
using Brambleholt.Game.Boards;
using Brambleholt.Game.Boards.Input;
using Brambleholt.Game.Entities.Actors;
using Brambleholt.Game.Entities.Definitions;
using Brambleholt.Game.Entities.Items;

namespace Brambleholt.Game.Tests.Boards.Input;

public sealed class InputEventTests : IDisposable
{
    readonly BoardScene board = new(BoardParts.ForPointer);

    public void Dispose() => board.Dispose();

    /// <summary>
    /// The limit is exclusive: a press from 2 to 2.39 is a tap, one held for the full 0.40 is not.
    /// </summary>
    [Theory]
    [InlineData(0.39f, true)]
    [InlineData(0.40f, false)]
    public void A_press_is_a_tap_when_it_lifts_within_four_tenths_of_a_second(float heldFor, bool isTap) =>
        Assert.Equal(isTap, Press(startedAt: 2, endedAt: 2 + heldFor).IsTap());

    /// <summary>
    /// Both limits are exclusive, which leaves a middle range: a gap of 0.50 to 2.00 seconds is
    /// neither a double tap nor isolated.
    /// </summary>
    [Theory]
    [InlineData(0.49f, true, false)]
    [InlineData(0.50f, false, false)]
    [InlineData(2.00f, false, false)]
    [InlineData(2.01f, false, true)]
    public void Two_taps_on_the_same_nothing_are_a_double_tap_within_half_a_second(
        float gap,
        bool isDoubleTap,
        bool isIsolated
    )
    {
        // The gap runs from the end of the first press to the start of the second. With 0.49 the
        // second lasts from 1.59 to 1.69, short enough to be a tap itself.
        var first = Press(startedAt: 1, endedAt: 1.1f);
        var second = Press(startedAt: 1.1f + gap, endedAt: 1.2f + gap, after: first);

        Assert.Equal((isDoubleTap, isIsolated), (second.IsDoubleTap(), second.IsIsolated()));
    }

    [Theory]
    [InlineData("item", InputEvent.Target.ITEM)]
    [InlineData("item carried by a creature", InputEvent.Target.ACTOR)]
    [InlineData("creature", InputEvent.Target.ACTOR)]
    [InlineData("unlock panel", InputEvent.Target.UNLOCK_LAND)]
    [InlineData("premium ground", InputEvent.Target.NONE)]
    [InlineData("nothing", InputEvent.Target.NONE)]
    public void The_hit_test_finds_what_the_press_is_about(string underFinger, InputEvent.Target expected)
    {
        // Both exist in every case, but only the one whose node the switch picks gets into the
        // scene, so the other can't be hit.
        var (item, actor) = (new Item(), new Actor { entityData = new ActorData() });
        item.entityData = new ItemData();
        // The carried item has the collider below its own node, which in turn sits below the
        // creature's node; the creature must win over the nearer item.
        Node? scenery = underFinger switch
        {
            "item" => item.Node.With(Hit()),
            "item carried by a creature" => actor.Node.With(item.Node.With(Hit())),
            "creature" => actor.Node.With(Hit()),
            "unlock panel" => Hit().Add(new UnlockLand_Manager()).Node,
            "premium ground" => Hit().Named("Premium_Ground_2"),
            _ => null,
        };
        if (scenery is not null)
            board.Game.App.Scenes.Active.Add(scenery);

        var press = Press(startedAt: 0, endedAt: 0);

        Assert.Equal(expected, press.primary);
        // The field of the losing target stays null: for a carried item, press.item is null
        // although an item was under the finger.
        Assert.Equal(expected == InputEvent.Target.ITEM ? item : null, press.item);
        Assert.Equal(expected == InputEvent.Target.ACTOR ? actor : null, press.actor);
        // Premium ground is no primary target, so the press reports NONE and yet fills
        // premiumLand.
        Assert.Equal(underFinger == "premium ground", press.premiumLand is not null);
    }

    // Without land under the board's origin every screen point is read as the origin.
    static Node Hit() => new BoxCollider(Box.Around(Vector2.Zero, Vector2.One)).Node;

    InputEvent Press(float startedAt, float endedAt, InputEvent? after = null) =>
        new(board.Hub, LayerSet.All, board.ScreenOrigin, after) { startedAt = startedAt, endedAt = endedAt };
}
