/*
 * Holds one page's texts, picture, creature and placement as plain settable values; picture and
 * creature may be null, and both vectors start at zero.
 */
namespace Brambleholt.Game.Screens.Dialogs;

/// <summary>One page of a tutorial message.</summary>
[Pending]
public sealed class MessageValues
{
    public string translationID { get; set; } = "";
    public string messageTitle { get; set; } = "";
    public string message { get; set; } = "";
    public string messageImageTitle { get; set; } = "";
    public Sprite? message_Sp { get; set; }
    public EntityData? message_Skeleton { get; set; }
    public Vector3 ui_position { get; set; }
    public Vector3 ui_scale { get; set; }
}
