namespace Brambleholt.Game.Screens.Shell;

// The lucky wheel's spins, the map's answer to a tap on what is still closed, and the shop's word on a lock and a
// purchase.
public static partial class LocalizationDynamic
{
    public static string SpinsLeft(int spins) => Sentence("lucky_spins_left", spins);

    /// <summary>{0} is the stop whose win opens the island: "Win Level 5 to reach this island."</summary>
    public static string WinToReachIsland(string stop) => Sentence("map_locked_island", stop);

    /// <summary>{0} is the challenge part before the closed one.</summary>
    public static string WinToOpenPart(string part) => Sentence("map_locked_part", part);

    public static string VisitTheRealmFirst() => Term("map_locked_realm_first");

    /// <summary>A locked shop tile whose medals suffice says so, where one short of them asks for more.</summary>
    public static string EnoughMedalsToOpen() => Term("shop_ready_to_open");

    public static string BoughtWaitsInChest() => Term("shop_bought");
}
