namespace Brambleholt.Game.Store;

/// <summary>The store a build is made for.</summary>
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
