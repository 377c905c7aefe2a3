namespace Brambleholt.Game.Screens.Offers;

/// <summary>
/// One reward of a god's offer: its picture (a sprite, an idling creature or a nest with its eggs), how many of it,
/// its name, and a glow that only the gems of the one-time offer wear.
/// </summary>
public sealed class GodOfferTile : Card
{
    public const float Width = 340;
    public const float Height = 400;
    const float PictureSize = 210;

    public GodOfferTile()
        : base(Tone.Wood, Width, Height)
    {
        Mark = Kit.Sunburst(PictureSize * 1.3f);
        Picture = Kit.Icon(size: PictureSize);
        Figure = new SkeletonView { IsFitted = true, BlocksInput = false }.Sized(PictureSize);
        FigureHolder = Kit.Area(PictureSize, PictureSize, Figure.Node);
        NestHolder = Kit.Area(PictureSize, PictureSize);
        IconArea = Kit.Area(PictureSize, PictureSize, Picture, FigureHolder, NestHolder);
        Amount = Kit.Badge(tone: Tone.Positive, width: 96);
        Stage.AddChild(Mark.Node);
        Stage.AddChild(IconArea.Node);
        this.Badged(Amount);
        Mark.Node.SiblingIndex = 0;
        Caption.Node.IsActive = false;
        // A long name shrinks onto its one line rather than spill over the picture.
        (Title.Wraps, Title.ShrinksTo) = (false, 0.6f);
    }

    /// <summary>Holds the three ways of showing a reward, one of which shows at a time.</summary>
    public UiRect IconArea { get; }

    public Image Picture { get; }

    public UiRect FigureHolder { get; }

    public SkeletonView Figure { get; }

    public UiRect NestHolder { get; }

    public Badge Amount { get; }

    public Sunburst Mark { get; }

    public void HideHolders() => Picture.Node.IsActive = FigureHolder.IsActive = NestHolder.IsActive = false;
}
