namespace Brambleholt.Game.Screens.Map;

/// <summary>Turns the cloud on the busy screen while the cloud save works.</summary>
sealed class MapSpinner : Component
{
    const float DegreesPerSecond = -180;

    protected override void OnUpdate() => Node.LocalAngle += DegreesPerSecond * Time.Delta;
}
