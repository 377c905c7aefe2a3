namespace Brambleholt.Game.Presentation.Overlays;

/// <summary>Which owner a health bar hangs over.</summary>
public enum HealthBarType
{
    Land = 0,
    Attackable = 1,
}
