using System.Runtime.CompilerServices;

namespace Brambleholt.Engine.Scenes;

public abstract partial class Component
{
    List<Routine>? routines;

    /// <summary>Runs <paramref name="steps"/> up to its first wait. On an inactive node nothing runs.</summary>
    /// <param name="steps">A call of the routine's method, whose name becomes the routine's name.</param>
    /// <param name="call">Filled in by the compiler.</param>
    public Routine StartRoutine(IEnumerator<Wait> steps, [CallerArgumentExpression(nameof(steps))] string call = "")
    {
        var routine = new Routine(this, steps, call);
        if (isRetired || !Node.IsActiveInHierarchy)
        {
            routine.Stop();
            return routine;
        }

        (routines ??= []).Add(routine);
        Application.Current.Routines.Start(routine);
        return routine;
    }

    /// <summary>Stops the running routines of the same name, then starts this one.</summary>
    public Routine RestartRoutine(IEnumerator<Wait> steps, [CallerArgumentExpression(nameof(steps))] string call = "")
    {
        StopRoutine(call);
        return StartRoutine(steps, call);
    }

    /// <summary>Stops every running instance of the routine: <c>StopRoutine(nameof(Blink_CR))</c>.</summary>
    public void StopRoutine(string name)
    {
        for (var i = (routines?.Count ?? 0) - 1; i >= 0; i--)
            if (routines![i].HasName(name))
                routines[i].Stop();
    }

    public void StopAllRoutines()
    {
        while (routines is [.., var last])
            last.Stop();
    }

    /// <summary>Calls back once, later, unless this component has been destroyed. Deactivation does not stop it.</summary>
    public void CallAfter(float seconds, Action action) =>
        Application.Current.Routines.CallAfter(this, seconds, action);

    internal void Forget(Routine routine) => routines?.Remove(routine);
}
