namespace Brambleholt.Game.Screens.UiKit;

/// <summary>Rays that turn slowly behind a prize.</summary>
public sealed class Sunburst() : Image("ui_sunburst")
{
    const float DegreesPerSecond = 14;

    protected override void OnUpdate() => Node.LocalAngle -= DegreesPerSecond * Time.Delta;
}
