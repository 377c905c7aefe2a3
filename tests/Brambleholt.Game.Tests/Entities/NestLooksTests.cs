/*
 * Checks that a nest is drawn in layers around its eggs and that a skin replaces both nest
 * pictures at once. One nest is put on a board and its front renderer is looked up once by node
 * name; the same renderer is then read after each skin change. The skin set's default chain has to
 * be set up from the catalogue before the default look can be applied.
 */
using Brambleholt.Engine.Graphics;
using Brambleholt.Game.Entities.Abilities;
using Brambleholt.Game.Entities.Items;
using Brambleholt.Game.Flow.Hub;
using static Brambleholt.Game.Entities.Abilities.AbilityTappable;

namespace Brambleholt.Game.Tests.Entities;

public sealed class NestLooksTests
{
    [Fact]
    public void A_nest_draws_its_front_over_the_eggs_in_it_and_a_new_look_changes_back_and_front_together()
    {
        using var game = GameDriver.OnBoard(". n .", legend: "{ n: pegasus_nest_1 }");
        game.Run(1);
        var nest = Assert.Single(game.App.Scenes.FindAll<Item>());
        var front = Assert.Single(
            nest.Node.GetAllInChildren<SpriteRenderer>(),
            renderer => renderer.Node.Name == Game.Entities.EntityTemplate.NestForegroundName
        );
        // The eggs are visuals held by the tappable ability, not items of their own, which is why
        // the scene has a single Item.
        var eggs = nest.abilities!.Find<AbilityTappable>()!.GetSpawnedItems().OfType<SpawnItemVisual>().ToList();
        Assert.Equal(3, eggs.Count);
        Assert.Equal("pegasus_nest_1_fg", front.Sprite?.Name);
        Assert.All(eggs, egg => Assert.True(egg.thisSpriteRenderer.SortingOrder < front.SortingOrder));
        // Together with the line above this fixes the layers: nest back, then eggs, then front. An
        // equal order would fail too, as it would leave the drawing order open.
        Assert.All(eggs, egg => Assert.True(egg.thisSpriteRenderer.SortingOrder > nest.spriteRenderer!.SortingOrder));
        Assert.Equal(("pegasus_nest_1", "pegasus_nest_1_fg"), Names(nest.data.GetNestSkinSprites()));

        // The loading scene dresses each skin set's default look in its chain's own pictures; a drawn board has none.
        var catalogue = game.Find<GameLogicManager>().data_Manager;
        var skins = catalogue.entitySkinList.Single(set => set.name == "pegasus");
        // Has to run before the loop, whose second round takes the default look from this set.
        skins.SetUpDefaultChain(catalogue);
        foreach (
            var (look, back, foreground) in new[]
            {
                ("frost", "pegasus_nest_1_frost", "pegasus_nest_1_fg_frost"),
                ("default", "pegasus_nest_1", "pegasus_nest_1_fg"),
            }
        )
        {
            // Frost comes first because the nest already wears the default look; starting with
            // that would prove nothing. The second round then shows that a skin can be taken off
            // again.
            nest.UpdateSkin(skins.skinChains.Single(chain => chain.id == look).nestSkins.Single()!);
            Assert.Equal((back, foreground), (nest.spriteRenderer!.Sprite?.Name, front.Sprite?.Name));
        }
    }

    /// <summary>
    /// Missing sprites become null names, so a lost picture shows up as a failed comparison and not
    /// as an exception.
    /// </summary>
    static (string?, string?) Names((Sprite? Back, Sprite? Front) sprites) => (sprites.Back?.Name, sprites.Front?.Name);
}
