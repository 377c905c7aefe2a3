namespace Brambleholt.Game.Presentation.Overlays;

/// <summary>What a health bar stands over.</summary>
[Pending]
public enum HealthBarType
{
    Land = 0,
    Attackable = 1,
}
