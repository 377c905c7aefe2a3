using Brambleholt.Game.Entities.Actors;

namespace Brambleholt.Harness.Commands.Play;

sealed partial class BoardView
{
    /// <summary>
    /// Rain clouds over the board that still look as they came, white and dry: a tap turns one dark and it rains.
    /// A cloud already raining wears its rain look and is left to rain.
    /// </summary>
    public IReadOnlyList<CreatureView> DryClouds { get; init; } = [];

    static List<CreatureView> ReadDryClouds(GameDriver game, Camera camera, Box screen) =>
        game
            .App.Scenes.FindAll<Actor>()
            .Where(actor => actor.Node.IsActiveInHierarchy && !actor.IsMarkedDestroyed() && actor.data.IsRainCloud)
            .Where(actor => actor.spriteRenderer?.Sprite is not { } shown || shown != actor.data.rainCloud.rainMode)
            .Select(actor => new CreatureView(camera.WorldToScreen(actor.Node.Position), actor.data))
            .Where(cloud => screen.Contains(cloud.Screen) && !IsCovered(cloud.Screen))
            .ToList();
}
