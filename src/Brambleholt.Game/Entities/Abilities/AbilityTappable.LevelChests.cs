namespace Brambleholt.Game.Entities.Abilities;

// A level chest adds a fixed mix of shop eggs and nests to what its table gives; the picks of one tap all differ.
public sealed partial class AbilityTappable
{
    const float GoldEggShare = 0.8f;
    const float FirstRankShare = 0.75f;

    public void LevelChestTapLogic(List<Entity> addToBubble)
    {
        List<EntityData> exclude = [];
        void Eggs(int howMany) => LevelChestSpawnItem(true, howMany, exclude, addToBubble);
        void Nest() => LevelChestSpawnItem(false, 1, exclude, addToBubble);

        var r = Rng.Value;
        switch (Owner.data.chestType)
        {
            case ChestType.Chest_1:
                Eggs(1);
                break;
            case ChestType.Chest_2:
                TwoOrThree(r);
                break;
            case ChestType.Chest_3:
                ThreeKinds(r, 0.25f, 0.6f);
                break;
            case ChestType.Chest_4:
                Nest();
                TwoOrThree(r);
                break;
            case ChestType.Chest_5:
                if (r < 0.5f)
                {
                    Nest();
                    Nest();
                    Eggs(1);
                }
                else
                {
                    Nest();
                    ThreeKinds(r, 0.625f, 0.8f);
                }
                break;
        }

        void TwoOrThree(float roll)
        {
            if (roll < 0.5f)
            {
                Eggs(2);
                Eggs(1);
            }
            else
            {
                Eggs(1);
                Eggs(1);
                Eggs(1);
            }
        }

        void ThreeKinds(float roll, float firstBelow, float secondBelow)
        {
            if (roll < firstBelow)
            {
                Eggs(3);
                Eggs(2);
            }
            else if (roll < secondBelow)
            {
                Eggs(3);
                Eggs(1);
                Eggs(1);
            }
            else
            {
                Eggs(2);
                Eggs(2);
                Eggs(1);
            }
        }
    }

    /// <summary>Several items of one pick, each flown to the nearest room; what finds none is bubbled.</summary>
    public void LevelChestSpawnItem(bool egg, int howMany, List<EntityData> excludeItems, List<Entity> addToBubble)
    {
        if (GetItem(excludeItems, egg) is not ItemData pick)
            return;

        excludeItems.Add(pick);
        for (var i = 0; i < howMany; i++)
        {
            var item = Grid.SpawnItemAt(pick, null, true, false, null, null, false);
            item.Node.Position = Owner.Node.Position;
            if (!MoveOut(item))
            {
                // Taken off the board before it is bubbled, or the board would keep it twice.
                item.Unregister();
                addToBubble.Add(item);
            }
        }
    }

    /// <summary>A shop egg (or its nest), mostly priced in gold and mostly of the first rank, not yet picked.</summary>
    public EntityData? GetItem(List<EntityData> excludeItems, bool egg)
    {
        var gold = Rng.Value < GoldEggShare;
        var rank = Rng.Value < FirstRankShare ? RankBaseType.Rank_1 : RankBaseType.Rank_2;
        var kept = Logic
            .data_Manager.EggsValues.Where(record => Grid.ValidateEggValue(record, gold, rank))
            .Select(record => egg ? record.eggData : record.nestData)
            .OfType<EntityData>()
            .ToList();
        var candidates = kept.Where(candidate => !excludeItems.Contains(candidate)).ToList();
        if (candidates.Count == 0)
        {
            Log.Info("Everything have been excluded! Getting random item instead.");
            candidates = kept;
        }

        return candidates.Count == 0 ? null : candidates[Rng.Range(0, candidates.Count)];
    }
}
