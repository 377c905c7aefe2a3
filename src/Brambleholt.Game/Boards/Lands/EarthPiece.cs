namespace Brambleholt.Game.Boards.Lands;

/// <summary>Where one kind of earth piece sits under its cell, and in which order it is drawn.</summary>
public sealed record EarthPiece(string Name, Vector2 Position, float Rotation, Vector2 Scale, int SortingOrder)
{
    public EarthPiece(string name, Vector2 position, float rotation, int sortingOrder)
        : this(name, position, rotation, Vector2.One, sortingOrder) { }
}
