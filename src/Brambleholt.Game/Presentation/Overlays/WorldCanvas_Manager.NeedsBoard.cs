/*
 * Declares a two-argument SetItemInfoCanvas with an empty body, marked Pending.
 */
namespace Brambleholt.Game.Presentation.Overlays;

public sealed partial class WorldCanvas_Manager
{
    [Pending]
    public void SetItemInfoCanvas(Vector3 worldPos, string text) { }
}
