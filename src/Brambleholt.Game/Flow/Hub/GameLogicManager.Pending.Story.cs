/*
 * Looks up a god's actor, ability and emblem target; each answer is null, so callers must check.
 */
using Brambleholt.Game.Entities.Abilities;

namespace Brambleholt.Game.Flow.Hub;

public sealed partial class GameLogicManager
{
    [Pending]
    public Actor? GetGodActor(GodType godType) => null;

    [Pending]
    public AbilityGod? GetGodAbility(GodType godType) => null;

    [Pending]
    public Node? GetEmblemTargetPos(GodType godType) => null;
}
