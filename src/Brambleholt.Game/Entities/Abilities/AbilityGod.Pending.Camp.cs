/*
 * Accepts a request to refresh the god's look, changing nothing.
 */
namespace Brambleholt.Game.Entities.Abilities;

public sealed partial class AbilityGod
{
    [Pending]
    public void RefreshSkinAndCanvas() { }
}
