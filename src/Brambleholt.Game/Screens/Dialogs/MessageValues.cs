namespace Brambleholt.Game.Screens.Dialogs;

/// <summary>One page of a tutorial's message box. Its texts come from the text table; these stand in when it has none.</summary>
public sealed class MessageValues
{
    /// <summary>The page's id in the text table.</summary>
    public string translationID { get; set; } = "";

    public string messageTitle { get; set; } = "";
    public string message { get; set; } = "";
    public string messageImageTitle { get; set; } = "";
    public Sprite? message_Sp { get; set; }

    /// <summary>A creature whose animation is shown instead of, or beside, the picture.</summary>
    public EntityData? message_Skeleton { get; set; }

    /// <summary>Added to the picture's place; zero leaves it where it is.</summary>
    public Vector3 ui_position { get; set; }

    /// <summary>The picture's and the animation's scale; zero leaves it as it is.</summary>
    public Vector3 ui_scale { get; set; }
}
