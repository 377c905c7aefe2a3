/*
 * Gives the audio manager entry points marked Pending with empty bodies, so a call that lands in
 * one returns at once and changes nothing.
 */
namespace Brambleholt.Game.Presentation.Audio;

public sealed partial class Audio_Manager
{
    public const string Tag = "Audio_Manager";

    [Pending]
    public void ResetEverything() { }

    [Pending]
    public void CheckPlayMusic() { }

    [Pending]
    public void TapOnItem() { }

    [Pending]
    public void TapOnTottem() { }

    [Pending]
    public void TapOnTutorialItem() { }

    [Pending]
    public void TapOnFloatingItem() { }

    [Pending]
    public void MenuClick() { }
}
