namespace Brambleholt.Framework.Scheduling;

/// <summary>Completes timed commands and fires delayed ability triggers at ticks of play time, a centisecond each.</summary>
public sealed class Scheduler<TEvent>
    where TEvent : struct, Enum
{
    readonly ListMap<int, Command> _timedCommands = new();
    readonly ListMap<int, (TEvent Event, AbilityManager<TEvent>? Manager)> _timedEvents = new();
    int _currentPlaytime;

    /// <summary>Runs one tick: first its commands, then its triggers.</summary>
    public void Update(int currentPlaytime)
    {
        _currentPlaytime = currentPlaytime;

        // These walk by index because a callback that leaves the scene resets the scheduler under them.
        for (var i = 0; _timedCommands[currentPlaytime] is { } commands && i < commands.Count; i++)
            Guard.Run(commands[i], static command => command.Trigger(EventState.COMPLETED));
        _timedCommands.Remove(currentPlaytime);

        for (var i = 0; _timedEvents[currentPlaytime] is { } triggers && i < triggers.Count; i++)
            Guard.Run(triggers[i], static due => due.Manager?.TriggerAbilities(due.Event));
        _timedEvents.Remove(currentPlaytime);
    }

    /// <returns>The tick at which the command completes, <paramref name="playtime"/> ticks from now; -1 if refused.</returns>
    public int RegisterTimeCommand(Command command, int playtime, int currentPlaytime)
    {
        if (playtime <= 0)
        {
            Log.Warning($"Cannot register time command {command.GetType().Name}. Playtime must be greater than zero.");
            return -1;
        }

        var executeOn = currentPlaytime + playtime;
        _timedCommands.Add(executeOn, command);
        return executeOn;
    }

    public bool UnregisterTimeCommand(Command command, int executeOn, int currentPlaytime)
    {
        if (_timedCommands[executeOn] is null)
            return RefuseUnregistering(command, $"Time {executeOn} not found in registry.");
        if (executeOn <= currentPlaytime)
            return false;
        return _timedCommands.Remove(executeOn, command)
            || RefuseUnregistering(command, $"Not found in registry at time {executeOn}.");
    }

    /// <summary>Offers an event to a manager's abilities <paramref name="playtime"/> ticks from now; at once for 0.</summary>
    public bool DelayedTriggerEvent(AbilityManager<TEvent>? abilityManager, TEvent entityEvent, int playtime)
    {
        if (playtime < 0)
            return Misuse.Refuse($"Cannot add delayed trigger event {entityEvent}. Playtime can't be less than zero.");

        if (playtime == 0)
            abilityManager?.TriggerAbilities(entityEvent);
        else
            _timedEvents.Add(_currentPlaytime + playtime, (entityEvent, abilityManager));
        return true;
    }

    /// <summary>Forgets everything that is due. Nothing completes, and the clock stays where it is.</summary>
    public void ResetScheduler()
    {
        _timedCommands.Clear();
        _timedEvents.Clear();
    }

    static bool RefuseUnregistering(Command command, string reason) =>
        Misuse.Refuse($"Cannot unregister time command {command.GetType().Name}. {reason}");
}
