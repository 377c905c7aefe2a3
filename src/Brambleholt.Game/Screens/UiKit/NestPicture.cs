namespace Brambleholt.Game.Screens.UiKit;

/// <summary>
/// A nest as the screens show it: its back, the eggs inside, and its front over them. It is drawn at its world
/// proportions, with one world unit to the height of the holder it lies in.
/// </summary>
public sealed class NestPicture : Component
{
    public Image Back { get; private init; } = null!;
    public Image Front { get; private init; } = null!;

    /// <summary>As many as a nest has shown so far; those that the current nest does not use are hidden.</summary>
    public IReadOnlyList<Image> Eggs => eggs;

    readonly List<Image> eggs = [];

    /// <summary>The picture in a holder, made the first time it is asked for.</summary>
    public static NestPicture In(UiRect holder)
    {
        if (
            holder.Children.Select(child => child.Get<NestPicture>()).OfType<NestPicture>().FirstOrDefault() is { } made
        )
            return made;

        var scale = holder.Height / Data_Manager.worldToUIMultiplier;
        var layer = new UiRect("Nest").Scaled(scale);
        holder.AddChild(layer);
        var back = Part("Back");
        var front = Part("Front");
        layer.With(back, front);
        return layer.Add(new NestPicture { Back = back, Front = front });
    }

    /// <summary>The egg of that number, added between the back and the front when there is none yet.</summary>
    public Image Egg(int index)
    {
        while (eggs.Count <= index)
        {
            var egg = Part($"Egg {eggs.Count}");
            Node.AddChild(egg.Node);
            egg.Node.SiblingIndex = Front.Node.SiblingIndex;
            eggs.Add(egg);
        }
        return eggs[index];
    }

    static Image Part(string name) => new Image { BlocksInput = false }.Named(name);
}
