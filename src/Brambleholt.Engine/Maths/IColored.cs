namespace Brambleholt.Engine.Maths;

/// <summary>Something that can be tinted and faded.</summary>
public interface IColored
{
    Color Color { get; set; }
}
