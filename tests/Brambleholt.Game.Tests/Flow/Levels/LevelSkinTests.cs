using Brambleholt.Game.Content;
using Brambleholt.Game.Entities.Actors;

namespace Brambleholt.Game.Tests.Flow.Levels;

/// <summary>A level that dresses a family in a look of its own, whatever the player chose at the camp.</summary>
public sealed class LevelSkinTests
{
    [Fact]
    public void The_foals_of_the_high_pasture_wear_their_frost_coats_there_and_their_own_elsewhere()
    {
        string[] Looks(string scene)
        {
            using var game = LevelStage.Open(scene);
            game.Run(1);
            // Start-up gives the families their looks; a board opened straight has not been through it.
            game.Find<Data_Manager>().Initialize();
            return
            [
                .. game
                    .App.Scenes.FindAll<Actor>()
                    .Where(actor => actor.entityData.Base.id == "pegasus_2")
                    .Select(actor => actor.entityData.GetStartingSkinName()),
            ];
        }

        Assert.Equal(["Frost", "Frost", "Frost"], Looks("Level_50"));
        Assert.All(Looks("Level_40"), look => Assert.NotEqual("Frost", look));
    }
}
