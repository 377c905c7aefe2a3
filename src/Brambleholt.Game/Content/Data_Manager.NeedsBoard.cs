/*
 * Holds entity, chain and egg lists that start empty, beside a packages manager; the ordered egg
 * lookup returns a new empty list each call.
 */
using Brambleholt.Game.Store;

namespace Brambleholt.Game.Content;

public sealed partial class Data_Manager
{
    [Pending]
    public List<EntityData> AllEntityData = [];

    [Pending]
    public List<Chain> AllChainsItems = [];

    [Pending]
    public List<Chain> AllChainsActors = [];

    [Pending]
    public List<EggValues> EggsValues = [];

    [Pending]
    public Packages_Manager packages_Manager = new();

    [Pending]
    public List<EggValues> GetEggsValuesOrderedBy() => [];
}
