namespace Brambleholt.Engine.Scenes;

public abstract partial class Component
{
    List<Routine>? routines;

    /// <summary>
    /// Runs <paramref name="steps"/> up to its first wait. On an inactive node nothing runs. Keep the answer to stop
    /// the routine later, or start it with <see cref="Restart"/> where only one of its kind may run.
    /// </summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Begin(new Routine(this, steps));

    /// <summary>
    /// Stops the routine kept in <paramref name="slot"/> if it still runs, then starts <paramref name="steps"/> and
    /// keeps it there: the way to run at most one of a kind, <c>Restart(ref blink, Blink_CR())</c>.
    /// </summary>
    public Routine Restart(ref Routine? slot, IEnumerator<Wait> steps)
    {
        slot?.Stop();
        // The slot holds the new routine before its first steps run, so that they may stop or restart it.
        var routine = slot = new Routine(this, steps);
        return Begin(routine);
    }

    /// <summary>Stops the routine kept in <paramref name="slot"/>, if any, and empties the slot.</summary>
    public static void Stop(ref Routine? slot)
    {
        slot?.Stop();
        slot = null;
    }

    public void StopAllRoutines()
    {
        while (routines is [.., var last])
            last.Stop();
    }

    /// <summary>Calls back once, later, unless this component has been destroyed. Deactivation does not stop it.</summary>
    public void CallAfter(float seconds, Action action) =>
        Application.Current.Routines.CallAfter(this, seconds, action);

    Routine Begin(Routine routine)
    {
        if (isRetired || !Node.IsActiveInHierarchy)
        {
            routine.Stop();
            return routine;
        }

        (routines ??= []).Add(routine);
        Application.Current.Routines.Start(routine);
        return routine;
    }

    internal void Forget(Routine routine) => routines?.Remove(routine);
}
