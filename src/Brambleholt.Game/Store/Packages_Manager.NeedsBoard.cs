/*
 * Names the store a build targets; an unset whichStore reads as Amazon, value zero.
 */
namespace Brambleholt.Game.Store;

public sealed partial class Packages_Manager
{
    [Pending]
    public App_Stores whichStore;

    [Pending]
    public enum App_Stores
    {
        Amazon,
        Google,
        IOS,
        UWP,
        UDP,
        Steam,
        Epic,
    }
}
