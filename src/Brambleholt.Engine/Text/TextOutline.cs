namespace Brambleholt.Engine.Text;

/// <summary>A rim around the letters. Its lengths are fractions of the font size.</summary>
/// <param name="Drop">How much further the rim reaches below the letters, which lifts them off their ground.</param>
public readonly record struct TextOutline(Color Color, float Width = 0.09f, float Drop = 0.05f);
