using Brambleholt.Game.Content;
using Brambleholt.Game.Entities.Actors;

namespace Brambleholt.Game.Tests.Flow.Levels;

/// <summary>A level that dresses a family in a look of its own, whatever the player chose at the camp.</summary>
public sealed class LevelSkinTests
{
    [Theory]
    [InlineData("Level_50", "pegasus_2", "Frost", 3, "Level_40")]
    [InlineData("Level_53", "griffin_2", "Ember", 2, "Level_58")]
    public void A_family_wears_the_look_its_level_gives_it_there_and_its_own_elsewhere(
        string scene,
        string creature,
        string look,
        int count,
        string elsewhereScene
    )
    {
        string[] Looks(string board)
        {
            using var game = LevelStage.Open(board);
            game.Run(1);
            // Start-up gives the families their looks; a board opened straight has not been through it.
            game.Find<Data_Manager>().Initialize();
            return
            [
                .. game
                    .App.Scenes.FindAll<Actor>()
                    .Where(actor => actor.entityData.Base.id == creature)
                    .Select(actor => actor.entityData.GetStartingSkinName()),
            ];
        }

        Assert.Equal(Enumerable.Repeat(look, count), Looks(scene));
        var elsewhere = Looks(elsewhereScene);
        Assert.NotEmpty(elsewhere);
        Assert.All(elsewhere, other => Assert.NotEqual(look, other));
    }
}
