/*
 * Gives a health band its look: white tint, zero grayscale by default.
 */
namespace Brambleholt.Game.Boards.Input;

[Pending]
public sealed partial class LandHealthGroup
{
    [Pending]
    public Color tint { get; set; } = Color.White;

    [Pending]
    public float grayscale { get; set; }
}
