/*
 * Gives the skin record its two ids, both initially empty.
 */
namespace Brambleholt.Game.Saves;

[Pending]
public sealed partial class SkinData
{
    [Pending]
    public string entityChainId { get; set; } = "";

    [Pending]
    public string equippedSkinChainId { get; set; } = "";
}
