/*
 * Names a single bar owner, Attackable, which is also the default value.
 */
namespace Brambleholt.Game.Presentation.Overlays;

[Pending]
public enum HealthBarType
{
    Attackable = 0,
}
