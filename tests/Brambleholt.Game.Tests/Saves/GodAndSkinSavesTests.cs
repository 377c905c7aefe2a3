/*
 * Checks that god and skin records outlive a restart, including ids that first appear in a later
 * Init call. The driver starts without a scene, so each test must call Init itself, and again
 * after every Restart, before it loads or saves. Whether anything was written is judged by the
 * .bin file being there.
 */
using Brambleholt.Game.Content;
using Brambleholt.Game.Saves;

namespace Brambleholt.Game.Tests.Saves;

public sealed class GodAndSkinSavesTests
{
    static readonly GameSetup NoScene = new() { Entry = _ => { } };

    static GodValues God(string id) => new() { godID = id, emblemsMax = 5 };

    [Fact]
    public void Gods_share_the_catalogue_record_keep_their_emblems_and_a_god_added_later_gets_a_stored_record()
    {
        using var game = GameDriver.Start(NoScene);
        var sun = God("sun");
        Saves_GodValues.InitGodValues([sun]);
        Assert.Same(sun, Saves_GodValues.LoadGodValues("sun"));
        Assert.False(DataFolder.Current.Exists("SGV.bin"));

        Saves_GodValues.SaveGodEmblems("sun", 3);
        Saves_GodValues.SaveGodUnlocked("sun", GodState.Discovered);

        game.Restart();
        // The file knows only sun at this point, so the save for moon below works only if Init
        // made it a record. The second restart proves that record was stored.
        Saves_GodValues.InitGodValues([God("sun"), God("moon")]);
        Saves_GodValues.SaveGodEmblems("moon", 2);
        game.Restart();
        Saves_GodValues.InitGodValues([God("sun"), God("moon")]);

        var back = Saves_GodValues.LoadGodValues("sun");
        Assert.Equal((3, GodState.Discovered), (back.emblems, back.godState));
        Assert.Equal(2, Saves_GodValues.LoadGodValues("moon").emblems);
    }

    [Fact]
    public void Unlocking_a_skin_wears_it_and_an_empty_skin_id_changes_and_writes_nothing()
    {
        using var game = GameDriver.Start(NoScene);
        Saves_Skins.InitSkinData(["Trees", "Rocks"]);
        Saves_Skins.SaveEquippedSkinChainId("Trees", "");
        Assert.False(DataFolder.Current.Exists("SSK.bin"));

        Saves_Skins.SaveUnlockedSkinChainId("Trees", "winter");
        Saves_Skins.SaveUnlockedSkinChainId("Trees", "winter");
        Saves_Skins.SaveEquippedSkinChainId("Rocks", "gold");

        game.Restart();
        Saves_Skins.InitSkinData(["Trees", "Rocks", "Birds"]);
        var trees = Saves_Skins.LoadSkinData("Trees");
        Assert.Equal("winter", trees.equippedSkinChainId);
        // Each unlock appends to the list without looking for the id, so two calls leave winter
        // twice behind the default. Equipping, as Rocks does with gold, needs no unlock first.
        Assert.Equal(["default", "winter", "winter"], trees.unlockedSkinChainIds);
        Assert.Equal("gold", Saves_Skins.LoadSkinData("Rocks").equippedSkinChainId);
        Assert.Equal("default", Saves_Skins.LoadSkinData("Birds").equippedSkinChainId);
    }
}
