using Brambleholt.Game.Screens.Dialogs;

namespace Brambleholt.Harness.Commands.Play;

/// <summary>
/// What a level's lessons have shown, as a reader keeps it in mind: the picture on each page read through. A scroll
/// that warns of a toolbox where only one gift is right pictures the thing that gift is made of; a player who read
/// it looks for that picture among the cards.
/// </summary>
sealed class Lessons
{
    readonly HashSet<string> pictured = [];

    /// <summary>Keeps the picture on the page that is open now, if it shows one.</summary>
    public void Read(Message_Gui message)
    {
        if (message.message_Img.Node.IsActiveInHierarchy && message.message_Img.Sprite is { } sprite)
            pictured.Add(sprite.Name);
    }

    /// <summary>The pictures that the lessons of this level have shown so far, by the names they are known under.</summary>
    public IReadOnlyCollection<string> Pictured => pictured;
}
