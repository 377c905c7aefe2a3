namespace Brambleholt.Game.Presentation.Overlays;

/// <summary>The colour of an alert's letters.</summary>
public enum MaterialType
{
    Red = 0,
    Brown = 1,
}
