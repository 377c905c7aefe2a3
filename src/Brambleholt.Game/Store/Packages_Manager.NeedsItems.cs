/*
 * Keeps the target store in a mutable field, separately per instance.
 */
namespace Brambleholt.Game.Store;

[Pending]
public sealed partial class Packages_Manager
{
    [Pending]
    public App_Stores whichStore;
}
