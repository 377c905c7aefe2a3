namespace Brambleholt.Game.Entities.Definitions;

/// <summary>The bookkeeping that every entity carries. It is always on.</summary>
public sealed class DataContext : DataRecord
{
    public ActorData? changesToCreature;
    public bool premiumEntity;
    public string entityInfoGUID = "";

    public DataContext() => enabled = true;

    public DataContext Copy() => (DataContext)MemberwiseClone();
}
