using Brambleholt.Game.Boards.Lands;
using Brambleholt.Game.Boards.State;
using Brambleholt.Game.Entities.Definitions;
using Brambleholt.Game.Flow.Hub;
using Brambleholt.Game.Presentation.Overlays;

namespace Brambleholt.Harness.Commands.Play;

/// <summary>
/// The chooser that a toolbox opens over itself, read as it is drawn: the picture and count on each card, and which
/// card wears the selection mark. A player picks the card that helps most toward the goal, then presses the button
/// that comes up under the cards.
/// </summary>
static class Toolboxes
{
    /// <summary>The button to press while the chooser is open, and what the log says of it; none while it is closed.</summary>
    public static (Control Button, string Why)? Answer(GameLogicManager logic, Lessons lessons)
    {
        if (
            logic.worldCanvas_Manager?.ToolboxGO is not { } chooser
            || !chooser.Node.IsActiveInHierarchy
            || !chooser.thisCanvas.IsShown
            || !chooser.thisCanvas.TakesInput
        )
            return null;
        var cards = chooser
            .slots.Select((slot, index) => (slot, index))
            .Where(card => card.slot.Node.IsActiveInHierarchy)
            .ToList();
        if (cards.Count == 0)
            return null;

        var wanted = cards.MaxBy(card =>
            (Worth(logic, card.slot) + Told(logic, card.slot, lessons)) * 10 - card.index
        )!;
        var marked = cards.Where(card => card.slot.SelectedMark.Node.LocalScale.X > 0.5f).ToList();
        if (marked.Count == 1 && marked[0].index == wanted.index)
            return (chooser.confirm_Btn, "take the marked card from the toolbox");
        return (wanted.slot.Button, $"pick the {Shown(wanted.slot) ?? "card"} x{Count(wanted.slot)} from the toolbox");
    }

    /// <summary>
    /// How much a card is worth to the player now: what the goal is made of first, then a spark of life while grey
    /// land is left, then a creature, then coins and the like; among equals, the larger count.
    /// </summary>
    static int Worth(GameLogicManager logic, ToolboxSlot slot)
    {
        var count = Count(slot);
        if (logic.gridStateManager is not { } board || Definition(board, slot) is not { } shown)
            return count;
        var worth = 0;
        if (logic.progress_Manager?.level_Values?.winData is { } goal && board.GetChainEntity(goal) is { } chain)
            if (board.GetChainEntity(shown) == chain && board.GetChainRank(shown) < board.GetChainRank(goal))
                worth += 1000;
        if (shown.IsOrb && board.GetLands().Any(land => land.State is HealthState.DEAD or HealthState.SUPER_DEAD))
            worth += 500;
        if (shown.IsAgent || shown.IsAgentNest)
            worth += 200;
        return worth + count;
    }

    /// <summary>
    /// A card of the kind that the level's lesson pictured is the gift the lesson pointed to, whatever else it is worth:
    /// a box where only one gift is right says which in its lesson.
    /// </summary>
    static int Told(GameLogicManager logic, ToolboxSlot slot, Lessons lessons)
    {
        if (logic.gridStateManager is not { } board || Definition(board, slot) is not { } shown)
            return 0;
        var chain = board.GetChainEntity(shown);
        var told = lessons.Pictured.Any(name =>
            name == shown.id
            || chain is not null
                && board.GetEntityDataFromRegistry(name) is { } pictured
                && board.GetChainEntity(pictured) == chain
        );
        return told ? 100_000 : 0;
    }

    /// <summary>What the card's picture shows, by the name the picture is known under.</summary>
    static EntityData? Definition(GridStateManager board, ToolboxSlot slot) =>
        Shown(slot) is { } name ? board.GetEntityDataFromRegistry(name) : null;

    static string? Shown(ToolboxSlot slot) =>
        slot.ItemPicture.Node.IsActive && slot.ItemPicture.Sprite is { } sprite ? sprite.Name : null;

    /// <summary>The number written on the card, as " x3".</summary>
    static int Count(ToolboxSlot slot) => Chapter.Number(slot.CountText.Text);
}

sealed partial class Planner
{
    /// <summary>A toolbox, drawn as one, is tapped to see what it offers, once the scrolls beside it are read.</summary>
    Move? Toolbox(BoardView board)
    {
        var boxes = board.Items.Where(item => item.AsItem?.toolbox.enabled == true && !item.Asleep).ToList();
        if (boxes.Count == 0)
            return null;
        return ReadScrollFirst(board)
            ?? boxes
                .Select(item => TapOnce(item, $"open the {item.Id} to see what it offers"))
                .FirstOrDefault(move => move is not null);
    }
}
