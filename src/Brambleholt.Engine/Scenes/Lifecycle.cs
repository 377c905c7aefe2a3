/*
 * Carries running components from arrival to their frame callbacks. Enlist puts a component among
 * the arrivals, Start calls its start callback once and moves it into the update lists, and Update
 * and LateUpdate walk those lists and drop whatever has stopped running. The Queues flags on a
 * component mirror the lists it sits in, so a list and its flag must change together. Doomed
 * objects wait apart until DestroyDoomed.
 */
using System.Reflection;

namespace Brambleholt.Engine.Scenes;

/// <summary>Calls components through their lives: creation, start, updates and deferred destruction.</summary>
sealed class Lifecycle
{
    readonly Dictionary<Type, Queues> queuesByType = [];
    readonly List<Component> starting = [];
    readonly List<Component> updating = [];
    readonly List<Component> lateUpdating = [];
    readonly List<Component> arrivals = [];
    readonly List<SceneObject> doomed = [];

    [Flags]
    public enum Queues
    {
        None = 0,
        Start = 1,
        Update = 2,
        LateUpdate = 4,
    }

    /// <summary>
    /// The sort is stable, so components of equal Order keep the order of the given list.
    /// </summary>
    public static void Awaken(List<Component> components)
    {
        foreach (var component in components.OrderBy(component => component.Order))
            component.Create();
    }

    /// <summary>A component has begun to run: it joins the queues at the next start phase.</summary>
    public void Enlist(Component component)
    {
        // The Start flag stays set while the component waits, so switching it off and on again
        // before the start phase does not list it twice.
        if (WantedBy(component.GetType()) == Queues.None || component.Queues.HasFlag(Queues.Start))
            return;
        component.Queues |= Queues.Start;
        InsertInOrder(arrivals, component);
    }

    public void Start()
    {
        // What a start callback builds starts in this same phase, after all that was already waiting.
        while (arrivals.Count > 0)
        {
            starting.AddRange(arrivals);
            arrivals.Clear();
            foreach (var component in starting)
                Start(component);
            starting.Clear();
        }
    }

    public void Update() => Run(updating, Queues.Update, static component => component.OnUpdate());

    public void LateUpdate() => Run(lateUpdating, Queues.LateUpdate, static component => component.OnLateUpdate());

    public void Doom(SceneObject thing) => doomed.Add(thing);

    public void DestroyDoomed()
    {
        // The count is read afresh each turn, so what a destroy callback dooms goes in this same
        // pass.
        for (var i = 0; i < doomed.Count; i++)
        {
            if (doomed[i] is Component component)
                component.DestroyComponentNow();
            else
                doomed[i].Node.DestroyNow();
        }
        doomed.Clear();
    }

    static void Run(List<Component> queue, Queues which, Action<Component> callback)
    {
        // Compacts the list in place while calling: if the second of three has stopped, the third
        // moves to slot 1, kept ends at 2 and one tail entry is cut.
        var kept = 0;
        for (var i = 0; i < queue.Count; i++)
        {
            var component = queue[i];
            if (!component.IsRunning)
            {
                component.Queues &= ~which;
                continue;
            }
            queue[kept++] = component;
            Guard.Run(component, callback);
        }
        queue.RemoveRange(kept, queue.Count - kept);
    }

    static void InsertInOrder(List<Component> queue, Component component)
    {
        // Searching from the end puts ties last: a 0 added to orders 0, 0, 5 lands at index 2.
        var index = queue.Count;
        while (index > 0 && queue[index - 1].Order > component.Order)
            index--;
        queue.Insert(index, component);
    }

    void Start(Component component)
    {
        component.Queues &= ~Queues.Start;
        if (!component.IsRunning)
            return;

        if (!component.HasStarted)
        {
            component.HasStarted = true;
            Guard.Run(component, static self => self.OnStart());
        }

        // A component switched off and on between updates may still be listed. Wanting Start and
        // Update (3) while holding Update (2) leaves 0 missing, so it is not added again.
        var missing = WantedBy(component.GetType()) & ~Queues.Start & ~component.Queues;
        component.Queues |= missing;
        if (missing.HasFlag(Queues.Update))
            InsertInOrder(updating, component);
        if (missing.HasFlag(Queues.LateUpdate))
            InsertInOrder(lateUpdating, component);
    }

    // Most components override none of these, and a board has thousands of them: they should cost nothing a frame.
    Queues WantedBy(Type type)
    {
        if (!queuesByType.TryGetValue(type, out var queues))
            queuesByType[type] = queues =
                IfOverridden(type, nameof(Component.OnStart), Queues.Start)
                | IfOverridden(type, nameof(Component.OnUpdate), Queues.Update)
                | IfOverridden(type, nameof(Component.OnLateUpdate), Queues.LateUpdate);
        return queues;
    }

    static Queues IfOverridden(Type type, string callback, Queues queue)
    {
        // The lookup yields the most derived override, so Component as declaring type means that
        // nothing overrides the callback.
        var method = type.GetMethod(callback, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
        return method?.DeclaringType == typeof(Component) ? Queues.None : queue;
    }
}
