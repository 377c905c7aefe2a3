namespace Brambleholt.Engine.Skeletons;

/// <summary>One figure in motion: its skin, and the animations on its numbered tracks.</summary>
public sealed class Skeleton
{
    readonly List<Track> tracks = [];
    Cutout? cutout;
    Place[] places = [];

    public Figure? Figure { get; private set; }

    /// <summary>Swaps the drawing and leaves the animations running. None, or an unknown one, is the default skin.</summary>
    public string? Skin
    {
        get;
        set
        {
            field = value;
            cutout = Figure?.FindSkin(value);
            if (Figure is not null && cutout is null)
            {
                Log.Error($"The figure \"{Figure}\" has no skin \"{value}\".");
                cutout = Figure.Cutout;
            }
        }
    }

    /// <summary>The whole drawing at rest, in the skin being worn.</summary>
    public Sprite? Picture => cutout?.Whole;

    /// <summary>Becomes another figure, or none, and stands at rest.</summary>
    public void Show(Figure? figure, string? skin = null)
    {
        Figure = figure;
        Skin = skin;
        Reset();
    }

    /// <summary>Empties every track.</summary>
    public void Reset()
    {
        foreach (var track in tracks)
            track.Clear();
    }

    public bool HasAnimation(string name) => Figure?.HasAnimation(name) ?? false;

    public bool HasSkin(string name) => Figure?.HasSkin(name) ?? false;

    /// <summary>Starts an animation at once, in place of whatever the track was playing or had queued.</summary>
    public Track Play(int track, string animation, bool loop = false)
    {
        Clear(track);
        return Queue(track, animation, loop);
    }

    /// <summary>Plays an animation after those already on the track; a loop gives way at the end of its round.</summary>
    public Track Queue(int track, string animation, bool loop = false)
    {
        if (Figure?.Cutout.Rig.Animations.GetValueOrDefault(animation) is { } found)
            TrackAt(track).Enqueue(animation, found, loop);
        else
            Log.Error($"The figure \"{Figure}\" has no animation \"{animation}\".");
        return TrackAt(track);
    }

    public void Clear(int track) => TrackAt(track).Clear();

    /// <summary>Where the pivot of a part is now, in world units from the figure's own; none without such a part.</summary>
    public Vector2? PartPosition(string part)
    {
        if (cutout?.IndexOf(part) is not (int index and >= 0))
            return null;
        PlaceParts(cutout);
        return Vector2.Transform(cutout.Parts[index].Pivot, places[index].Transform);
    }

    internal void Advance(float seconds)
    {
        foreach (var track in tracks)
            track.Advance(seconds);
    }

    internal void Draw(Painter painter, in Matrix3x2 transform, in Ink ink)
    {
        if (cutout is null)
            return;
        PlaceParts(cutout);
        for (var i = 0; i < cutout.Parts.Length; i++)
            painter.Draw(cutout.Pieces[i], places[i].Transform * transform, ink.Faded(places[i].Alpha));
    }

    Track TrackAt(int number)
    {
        while (tracks.Count <= number)
            tracks.Add(new());
        return tracks[number];
    }

    // Poses are worked out only when asked for, so a skeleton that is out of view costs no more than its clocks.
    void PlaceParts(Cutout drawing)
    {
        if (places.Length != drawing.Parts.Length)
            places = new Place[drawing.Parts.Length];
        foreach (var index in drawing.ParentsFirst)
        {
            var part = drawing.Parts[index];
            var pose = Pose.Rest;
            foreach (var track in tracks)
                pose += track.PoseOf(drawing, index);

            var parent = part.Parent < 0 ? new(Matrix3x2.Identity, 1) : places[part.Parent];
            places[index] = new(pose.Around(part.Pivot) * parent.Transform, pose.Alpha * parent.Alpha);
        }
    }

    /// <summary>Where a part is drawn, in world units from the figure's pivot, and how opaque.</summary>
    readonly record struct Place(Matrix3x2 Transform, float Alpha);
}
