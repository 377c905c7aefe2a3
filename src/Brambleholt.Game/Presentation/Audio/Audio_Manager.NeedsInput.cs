/*
 * Holds one healing-orb entry point marked Pending, whose body is empty.
 */
namespace Brambleholt.Game.Presentation.Audio;

public sealed partial class Audio_Manager
{
    [Pending]
    public void HealingOrbHealsLand() { }
}
