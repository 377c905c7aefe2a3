namespace Brambleholt.Game.Tests.Screens.Shop;

static class CampShop
{
    /// <summary>A new player's game at the camp, past its lesson.</summary>
    public static GameDriver Start() => Books.CampBook.AtCamp();
}
