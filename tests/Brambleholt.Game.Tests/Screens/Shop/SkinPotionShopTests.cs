using Brambleholt.Game.Content;
using Brambleholt.Game.Entities.Abilities;
using Brambleholt.Game.Entities.Actors;
using Brambleholt.Game.Entities.Definitions;
using Brambleholt.Game.Saves;
using Brambleholt.Game.Screens.Shell;
using Brambleholt.Game.Screens.Shop;

namespace Brambleholt.Game.Tests.Screens.Shop;

/// <summary>The camp's shop sells the potions of a chain's first new look, for gold and gems rather than money.</summary>
public sealed class SkinPotionShopTests
{
    [Fact]
    public void The_treasures_sell_enough_potions_for_the_pegasus_frost_look_and_they_come_in_the_shop_chest()
    {
        using var game = CampShop.Start();
        var ui = game.Find<Ui_Manager>();
        var shop = ui.shop_Gui!;
        var data = game.Find<Data_Manager>();
        var frost = data
            .entitySkinList.Single(skins => skins.GetEntityChain()?.id == "pegasus_chain")
            .skinChains.Single(look => look.id == "frost");
        var gems = Save_Manager.gems = 500;
        game.Tap(ui.main_Gui!.shop_Btn);
        game.Tap(shop.treasures_Btn.Tab);

        foreach (var need in frost.recipe.items)
        {
            var entry = data.TreasuresShopValues.Single(good => good.entityData?.id == need.item!.id);
            var tile = entry.shopParent!.Get<ShopTile>()!;
            // A tap asks first, the next one pays, as long as the question stands.
            for (var tap = 0; tap < 2 * need.quantity && Bought(need.item!.id) < need.quantity; tap++)
            {
                // The camp's storage refills between purchases, as it does while the player plays on.
                Save_Manager.gold = Save_Manager.GetMaxGold();
                game.Tap(tile.Buy);
            }
            Assert.Equal(need.quantity, Bought(need.item!.id));
        }
        game.Tap(shop.close_Btn);
        game.Settle();

        var chest = Assert.Single(
            game.App.Scenes.FindAll<Actor>(),
            actor => actor.AbilityIn<AbilityBubble<Actor>>(Actor.AbilityType.BUBBLE) is { bubbleType: BubbleType.Chest }
        );
        var held = chest.children.GroupBy(child => child.entityData!.id).ToDictionary(g => g.Key, g => g.Count());
        Assert.Equal(frost.recipe.items.ToDictionary(need => need.item!.id, need => need.quantity), held);
        // The second potion is paid in gems: 20, 30.
        Assert.Equal(gems - 50, Save_Manager.gems);
    }

    static int Bought(string id) =>
        Saves_Gameplay.LoadBubbleShopPurchases().RewardsValues.Count(bought => bought.rewardDataID == id);
}
