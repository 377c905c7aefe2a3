/*
 * Takes a pause request and, having an empty body, leaves particles untouched.
 */
namespace Brambleholt.Game.Presentation.Particles;

public sealed partial class ParticlesManager
{
    [Pending]
    public void TogglePause(bool pause) { }
}
