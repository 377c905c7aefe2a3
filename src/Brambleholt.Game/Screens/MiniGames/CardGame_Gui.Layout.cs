namespace Brambleholt.Game.Screens.MiniGames;

public sealed partial class CardGame_Gui
{
    /// <summary>The largest set the table can deal: two rows of this many cards.</summary>
    public const int MaxRewards = 6;

    static readonly Vector2 CardSize = new(176, 228);
    const float RewardSize = 118;

    /// <summary>
    /// Puts the table together from the kit: the rewards to be won in a row, how many can still be won, and the deck
    /// in a grid that the game sets to two rows; over it the layer that holds the gem counter. It starts hidden.
    /// </summary>
    public static CardGame_Gui Create()
    {
        var gui = new CardGame_Gui { thisCanvas = new Canvas() };
        for (var i = 0; i < MaxRewards; i++)
            gui.rewardHolder_Rect.Add(new RewardSlot(RewardSize));
        for (var i = 0; i < 2 * MaxRewards; i++)
            gui.cardHolder_Rect.Add(new CardSlot(CardSize.X, CardSize.Y));

        var rewards = Kit.Row(Kit.SmallGap, [.. gui.rewardHolder_Rect.Select(slot => slot.Node)]);
        gui.cardLayoutGroup = Kit.Grid(MaxRewards, CardSize, [.. gui.cardHolder_Rect.Select(card => card.Node)]);
        var dialog = Kit.Dialog(
                gui.title_Txt = Kit.Title(),
                Kit.Inset(rewards.Node),
                Kit.Row(
                    Kit.SmallGap,
                    gui.cardGameRemaining_Txt = Kit.Text(Words.Of(nameof(cardGameRemaining_Txt)), width: 420)
                        .Aligned(TextAlignment.Right),
                    gui.remainingReward_Txt = Kit.Heading(width: 90, size: 52)
                ),
                gui.cardLayoutGroup.Node
            )
            .ClosedBy(out gui.close_Btn, out _);
        gui.thisPanel = Kit.Layer();
        return gui.thisCanvas.Hosting(gui, dialog, gui.thisPanel);
    }
}
