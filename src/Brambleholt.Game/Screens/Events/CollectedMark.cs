namespace Brambleholt.Game.Screens.Events;

/// <summary>One reward's place on the points widget: an empty star that fills in once the reward is collected.</summary>
public sealed class CollectedMark : Component
{
    const float Size = 44;

    public Image filled_Img = null!;

    public bool IsCollected
    {
        get => filled_Img.Node.IsActive;
        set => filled_Img.Node.IsActive = value;
    }

    public static CollectedMark Create()
    {
        var empty = Kit.Icon("icon_star_empty", Size);
        var mark = empty.Node.Add(new CollectedMark());
        mark.filled_Img = Kit.Icon("icon_star", Size);
        empty.With(mark.filled_Img);
        mark.IsCollected = false;
        return mark;
    }
}
