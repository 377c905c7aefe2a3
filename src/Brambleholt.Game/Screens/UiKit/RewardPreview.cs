namespace Brambleholt.Game.Screens.UiKit;

/// <summary>
/// One entity shown as a reward, in the look the player has equipped: a nest with its eggs, a creature that idles, or
/// the picture of anything else. Only the part that suits the entity is shown.
/// </summary>
public sealed class RewardPreview : Widget
{
    public RewardPreview(float size)
    {
        Picture = Kit.Icon(size: size);
        Creature = new SkeletonView { IsFitted = true, BlocksInput = false }.Sized(size);
        CreatureView = Kit.Area(size, size, Creature.Node);
        Nest = Kit.Area(size, size);
        this.Sized(size).With(Picture, CreatureView, Nest);
    }

    public Image Picture { get; }

    /// <summary>Holds the creature: what its placement moves and scales.</summary>
    public UiRect CreatureView { get; }

    public SkeletonView Creature { get; }

    /// <summary>Where the nest's back, eggs and front are laid out.</summary>
    public UiRect Nest { get; }

    /// <summary>Whether the entity shown is a creature, whose blinking the screen may start.</summary>
    public bool ShowsCreature => CreatureView.IsActive;

    /// <summary>
    /// Shows the entity with its authored reward offset and the given scale. A nest takes its own scale; a creature
    /// always has the offset added, a picture as the screen says.
    /// </summary>
    public void Show(EntityData entity, Vector3 offset, Vector3 scale, Vector3 nestScale, SetPosition pictureMode)
    {
        Picture.Node.IsActive = CreatureView.IsActive = Nest.IsActive = false;
        // Offsets are added to the rest position, not to wherever the last reward left the part.
        Picture.Rect.AnchoredPosition = CreatureView.AnchoredPosition = Vector2.Zero;
        if (entity is ItemData { IsNest: true } nest)
        {
            Nest.IsActive = true;
            Nest.LocalScale = new(nestScale.X, nestScale.Y);
            GameLogicManager.instance?.ui_Manager.OrNull()?.SetNestTransform(Nest, nest);
        }
        else if (entity.displayType == DisplayType.Skeleton)
        {
            CreatureView.IsActive = true;
            ShowIdling(entity);
            Ui_Manager.SetCustomTransform(CreatureView, offset, scale, SetPosition.AddPosition);
        }
        else
        {
            Picture.Node.IsActive = true;
            Picture.Sprite = entity.GetSpriteSkin();
            Ui_Manager.SetCustomTransform(Picture.Node, offset, scale, pictureMode);
        }
    }

    /// <summary>Tints whichever part is shown, the nest's every image included.</summary>
    public void Tint(Color color)
    {
        Picture.Color = Creature.Color = color;
        foreach (var image in Nest.GetAllInChildren<Image>())
            image.Color = color;
    }

    void ShowIdling(EntityData entity) => EntityPicture.PlayIdle(Creature, entity, fromRandomTime: true);

    /// <summary>Shows a figure idling from a random moment, so that figures side by side do not move in step.</summary>
    public static void ShowIdling(SkeletonView view, Figure? figure, string? skin) =>
        EntityPicture.PlayIdle(view, figure, skin, fromRandomTime: true);
}
