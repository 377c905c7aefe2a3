namespace Brambleholt.Harness.Commands.Play;

sealed partial class Planner
{
    readonly Dictionary<(int, int), int> cloudTaps = [];

    /// <summary>
    /// A white rain cloud over the board is tapped, as it seems to ask, so that it rains before it drifts away. One
    /// that stays white after two taps where it floats is left alone; once no white cloud floats there, a new cloud
    /// that gathers at the same spot, as they do over a well, is tapped afresh.
    /// </summary>
    Move? Rain(BoardView board)
    {
        var seen = board.DryClouds.Select(cloud => (Place(cloud), cloud)).ToList();
        foreach (var gone in cloudTaps.Keys.Except(seen.Select(pair => pair.Item1)).ToList())
            cloudTaps.Remove(gone);
        foreach (var (place, cloud) in seen)
        {
            var count = cloudTaps.GetValueOrDefault(place);
            if (count >= MaxTurnsAtOneItem)
                continue;
            cloudTaps[place] = count + 1;
            return new Move.Tap(cloud.Screen, $"tap the {cloud.Data.id} to make it rain");
        }
        return null;
    }

    static (int, int) Place(CreatureView cloud) => ((int)(cloud.Screen.X / PopReach), (int)(cloud.Screen.Y / PopReach));
}
