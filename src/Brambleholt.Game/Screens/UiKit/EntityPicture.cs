namespace Brambleholt.Game.Screens.UiKit;

/// <summary>
/// Where a dialog shows a board object: as its sprite, as its animated figure, or as a nest with its eggs. One of them
/// shows at a time.
/// </summary>
public sealed class EntityPicture : Widget
{
    public EntityPicture(float size)
    {
        Picture = Kit.Icon(size: size);
        Figure = new SkeletonView { BlocksInput = false }.Sized(size);
        Nest = Kit.Area(size, size);
        this.Sized(size).With(Shadow.Anchored(Anchor.Bottom, 0, 10), Picture, Figure, Nest);
        Shadow.Node.IsActive = false;
    }

    public Image Shadow { get; } = Kit.Shadow(220);
    public Image Picture { get; }
    public SkeletonView Figure { get; }
    public UiRect Nest { get; }

    public void HideAll() => Picture.Node.IsActive = Figure.Node.IsActive = Nest.IsActive = false;

    /// <summary>
    /// The definition's figure in its equipped skin, idling, from its start or from a random moment; the idle, when the
    /// figure has one.
    /// </summary>
    public static Track? PlayIdle(SkeletonView view, EntityData data, bool fromRandomTime) =>
        PlayIdle(view, data.GetSkeletonDataSkin(), data.GetStartingSkinName(), fromRandomTime);

    /// <summary>
    /// A figure in the named skin, idling, from its start or from a random moment, so that figures side by side do not
    /// move in step; the idle, when the figure has one.
    /// </summary>
    public static Track? PlayIdle(SkeletonView view, Figure? figure, string? skin, bool fromRandomTime)
    {
        var skeleton = view.Skeleton;
        skeleton.ShowLook(figure, skin);
        skeleton.Clear(FigureTracks.IdleTrack);
        if (!skeleton.HasAnimation(FigureTracks.Idle))
            return null;
        var track = skeleton.Queue(FigureTracks.IdleTrack, FigureTracks.Idle, loop: true);
        if (fromRandomTime)
            track.Time = Rng.Range(0, track.Duration);
        return track;
    }
}
