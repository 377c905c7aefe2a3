namespace Brambleholt.Engine.Graphics;

/// <summary>How a renderer reads the alpha of its colour.</summary>
public enum Material
{
    /// <summary>Alpha is opacity.</summary>
    Ordinary,

    /// <summary>Alpha is the amount of grey, and the picture stays opaque.</summary>
    Land,
}
