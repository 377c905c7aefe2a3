namespace Brambleholt.Game.Presentation.Overlays;

/// <summary>The part of the world that a floating label covers while it shows, from where it pops to where it stops.</summary>
public readonly record struct LabelRoom(Vector2 Min, Vector2 Max)
{
    /// <summary>The room of a label of <paramref name="size"/> moving from one centre to another.</summary>
    public static LabelRoom Between(Vector2 from, Vector2 to, Vector2 size) =>
        new(Vector2.Min(from, to) - size / 2, Vector2.Max(from, to) + size / 2);

    /// <summary>The smallest room that holds both, and whatever lies between them.</summary>
    public LabelRoom Union(LabelRoom other) => new(Vector2.Min(Min, other.Min), Vector2.Max(Max, other.Max));

    public bool Overlaps(LabelRoom other) =>
        Min.X < other.Max.X && other.Min.X < Max.X && Min.Y < other.Max.Y && other.Min.Y < Max.Y;
}
