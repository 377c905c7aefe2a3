namespace Brambleholt.Game.Entities.Abilities;

/// <summary>The bookkeeping record every definition carries: premium placement and a change into a creature.</summary>
public sealed record DataContext
{
    public bool enabled { get; set; } = true;
    public bool persistent { get; set; } = true;

    /// <summary>When set, the item gives way to a creature of this definition as soon as its land lives.</summary>
    public ActorData? changesToCreature { get; set; }

    /// <summary>Placed by a scene marker and logged once alive.</summary>
    public bool premiumEntity { get; set; }

    /// <summary>The marker's key under which a premium entity is logged.</summary>
    public string entityInfoGUID { get; set; } = "";
}
