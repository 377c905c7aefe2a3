namespace Brambleholt.Game.Screens.Offers;

/// <summary>
/// One reward on an offer card: its picture (a sprite, an idling creature or a nest), how many, its name, and on an
/// event's offer where it goes. The offer popups all show their rewards on these.
/// </summary>
public sealed class OfferRewardTile : Card
{
    public const float Width = 300;
    public const float Height = 380;
    const float PictureSize = 210;
    const float NestScale = 0.7f;
    static readonly Vector2 NestHome = new(0, -50);

    public OfferRewardTile()
        : base(Tone.Gold, Width, Height)
    {
        CreatureHolder = Kit.Area(PictureSize, PictureSize, Creature.Node);
        // The count sits on the picture's corner, clear of the name above it.
        Stage.With(Picture.Node, CreatureHolder, NestHolder, Amount.Anchored(Anchor.BottomRight, 4, 0));
        Destination.Node.IsActive = false;
        Amount.Node.IsActive = false;
        HideHolders();
    }

    public Image Picture { get; } = Kit.Icon(size: PictureSize);

    /// <summary>Holds the creature's figure.</summary>
    public UiRect CreatureHolder { get; }

    public SkeletonView Creature { get; } =
        new SkeletonView { IsFitted = true, BlocksInput = false }.Sized(PictureSize);

    public UiRect NestHolder { get; } = Kit.Area(PictureSize, PictureSize);

    public Badge Amount { get; } = Kit.Badge(tone: Tone.Danger, width: 96);

    /// <summary>Where an event's reward goes: the realm or the event. Shown by the event's offer only.</summary>
    public Label Destination => Caption;

    public void HideHolders() => Picture.Node.IsActive = CreatureHolder.IsActive = NestHolder.IsActive = false;

    /// <summary>
    /// Shows one reward of an offer, placed as its entry says. An event's offer first shows the event's own look of
    /// the entity. A creature starts idling from a random moment and blinking on <paramref name="owner"/>: that blink
    /// routine is handed back, for the screen to stop with the others.
    /// </summary>
    public Routine? Show(SpecialOfferData entry, bool eventLook, Component owner)
    {
        if (entry.entityData is not { } own)
        {
            HideHolders();
            return null;
        }
        var shown = own;
        if (eventLook)
            EventManager.GetEntityOverride(ref shown);

        Node.Name = "Reward " + shown.title;
        Amount.Node.IsActive = entry.amount != 1;
        Amount.Caption.Text = Written.Text($"x{entry.amount}");
        Title.Text = shown.LocalizedTitle();
        HideHolders();

        var position = entry.ui_position_special_offer;
        var scale = Ui_Manager.GetTargetScaleRewards(entry.ui_scale_special_offer);
        if (shown.IsNest)
        {
            NestHolder.IsActive = true;
            NestHolder.LocalPosition = NestHome;
            NestHolder.LocalScale = scale.AsFlat() * NestScale;
            Ui_Manager.SetNestTransform(NestHolder, shown);
            Ui_Manager.SetCustomTransform(NestHolder, position, Vector3.Zero, SetPosition.SetPosition);
        }
        // The entry's own definition decides for a sprite: an event look of it is still drawn as a picture.
        else if (own.displayType == DisplayType.Sprite)
        {
            Picture.Node.IsActive = true;
            Picture.Sprite = shown.GetSpriteSkin();
            Rest(Picture.Node);
            Ui_Manager.SetCustomTransform(Picture.Node, position, scale, SetPosition.SetPosition);
        }
        else if (shown.displayType == DisplayType.Skeleton)
        {
            CreatureHolder.IsActive = true;
            Rest(CreatureHolder);
            EntityPicture.PlayIdle(Creature, shown, fromRandomTime: true);
            Ui_Manager.SetCustomTransform(CreatureHolder, position, scale, SetPosition.SetPosition);
            if (GameLogicManager.instance?.data_Manager.OrNull() is { } data)
                return owner.StartRoutine(data.BlinkAnimation(Creature));
        }
        return null;
    }

    /// <summary>Shows a gem picture in place of an entity, with the gem count as the title and no amount badge.</summary>
    public void ShowGems(int gems, Sprite? sprite, Vector3 position, Vector3 scale)
    {
        Amount.Node.IsActive = false;
        Title.Node.IsActive = true;
        Title.Text = string.Format(Written.Format, "{0} {1}", gems, LocalizationDynamic.Gems());
        HideHolders();
        Picture.Node.IsActive = true;
        Picture.Sprite = sprite;
        Rest(Picture.Node);
        Ui_Manager.SetCustomTransform(Picture.Node, position, scale, SetPosition.SetPosition);
    }

    /// <summary>A placement is set on the picture's rest, not on wherever the last reward left it.</summary>
    static void Rest(Node node) => (node.LocalPosition, node.LocalScale) = (Vector2.Zero, Vector2.One);
}
