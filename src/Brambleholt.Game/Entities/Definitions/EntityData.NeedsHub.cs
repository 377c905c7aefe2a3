/*
 * Carries the title, description, bonus and bubble of a definition, with non-null defaults so that
 * readers need no null check.
 */
namespace Brambleholt.Game.Entities.Definitions;

public abstract partial class EntityData
{
    [Pending]
    public string title { get; set; } = "";

    [Pending]
    public string description { get; set; } = "";

    [Pending]
    public string LocalizedTitle() => "";

    [Pending]
    public DataBonus bonus { get; set; } = new();

    [Pending]
    public DataBubble bubble { get; set; } = new();
}
