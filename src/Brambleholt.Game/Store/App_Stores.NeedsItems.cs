/*
 * Fixes each store's number explicitly, so reordering names changes no value.
 */
namespace Brambleholt.Game.Store;

[Pending]
public enum App_Stores
{
    Amazon = 0,
    Google = 1,
    IOS = 2,
    UWP = 3,
    UDP = 4,
    Steam = 5,
    Epic = 6,
}
