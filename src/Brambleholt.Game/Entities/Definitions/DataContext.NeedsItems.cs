/*
 * Holds context settings that start enabled and persistent, with no creature to change to and the
 * premium flag off.
 */
namespace Brambleholt.Game.Entities.Definitions;

[Pending]
public sealed partial class DataContext
{
    [Pending]
    public bool enabled = true;

    [Pending]
    public bool persistent = true;

    [Pending]
    public ActorData? changesToCreature;

    [Pending]
    public bool premiumEntity;

    [Pending]
    public string entityInfoGUID = "";

    [Pending]
    public DataContext Copy() => this;
}
