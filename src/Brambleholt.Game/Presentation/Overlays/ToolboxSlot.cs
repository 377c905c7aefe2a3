/*
 * Builds one reward slot as a button over a card, with a picture, a creature view and an empty
 * nest area stacked in one spot. Create only lays these out and hands them over through the
 * properties. It sets no reward, count or listener and hides none of the three views, so its
 * caller must fill and switch them.
 */
namespace Brambleholt.Game.Presentation.Overlays;

/// <summary>One reward of the toolbox chooser: its picture, creature or nest, its count, and the mark that picks it.</summary>
public sealed class ToolboxSlot : Component
{
    public const float Width = 230;
    public const float Height = 250;
    const float PictureSize = 150;

    public Button Button { get; private init; } = null!;
    public Image ItemPicture { get; private init; } = null!;

    /// <summary>Holds the creature's skeleton, which is what the reward's placement scales.</summary>
    public UiRect CreatureView { get; private init; } = null!;

    public SkeletonView Creature { get; private init; } = null!;
    public UiRect NestPreview { get; private init; } = null!;
    public Label CountText { get; private init; } = null!;
    public Image SelectedMark { get; private init; } = null!;

    public static ToolboxSlot Create(int index)
    {
        var picture = Kit.Icon(size: PictureSize);
        var creature = new SkeletonView { IsFitted = true, BlocksInput = false }.Sized(PictureSize);
        var creatureView = Kit.Area(PictureSize, PictureSize, creature.Node);
        var nest = Kit.Area(PictureSize, PictureSize);
        // The count gets 230 - 40 = 190 units of width, narrower than the card.
        var count = Kit.Outlined(width: Width - 40, size: 44).Anchored(Anchor.Bottom, 0, 16);
        var mark = new Image("ui_selection") { BlocksInput = false }.Stretched(-10);
        var card = Kit.Card(Tone.Wood, Width, Height);
        // The card brings its own title and caption, which stay hidden because the slot has its
        // own count label.
        card.Title.Node.IsActive = card.Caption.Node.IsActive = false;
        var button = new Button().Sized(Width, Height).WithoutFeedback();
        // All three views share the offset (0, 14), so showing two at once overlaps them.
        button.With(card, mark, picture.At(0, 14), creatureView.At(0, 14), nest.At(0, 14), count);
        button.Node.Name = $"Slot {index}";
        // The slot lives on the button's node, so hiding or moving that node takes the whole slot
        // along.
        return button.Node.Add(
            new ToolboxSlot
            {
                Button = button,
                ItemPicture = picture,
                CreatureView = creatureView,
                Creature = creature,
                NestPreview = nest,
                CountText = count,
                SelectedMark = mark,
            }
        );
    }
}
