/*
 * Runs component methods step by step on the game clock. Start takes the first step at once and
 * keeps the routine in All; RunDue then steps those whose current Wait is over, until the method
 * ends, throws or is stopped. StopAll and RunDue can both remove routines from All while walking
 * it, so the roster has to allow that.
 */
namespace Tessella.Engine;

/// <summary>A method of a component that runs in steps, yielding a <see cref="Wait"/> between them.</summary>
public sealed class Routine
{
    static readonly Roster<Routine> All = new();

    readonly Component _owner;
    readonly IEnumerator<Wait> _steps;

    Routine(Component owner, IEnumerator<Wait> steps) => (_owner, _steps) = (owner, steps);

    public bool IsRunning { get; private set; }

    public void Stop()
    {
        IsRunning = false;
        All.Remove(this);
    }

    internal static Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        if (!owner.Exists || !owner.Object.IsLive)
        {
            Log.Warning($"A routine of {owner.GetType().Name} cannot start: \"{owner.Object}\" is switched off or gone.");
            return routine;
        }

        // Set before the first step, because that step may already finish the method and call
        // Stop; set afterwards, a finished routine would count as running.
        routine.IsRunning = true;
        All.Add(routine);
        routine.Step();
        return routine;
    }

    internal static void StopAll(Component owner)
    {
        foreach (var routine in All)
        {
            if (routine._owner == owner)
                routine.Stop();
        }
    }

    internal static void RunDue()
    {
        foreach (var routine in All)
        {
            // Current is valid here, since Start has taken the first step before any pass gets to
            // look at the routine.
            if (routine._steps.Current.IsOver)
                routine.Step();
        }
    }

    void Step()
    {
        if (!Log.Guard(this, static routine => routine.Advance()))
            Stop();
    }

    void Advance()
    {
        if (!_steps.MoveNext())
            Stop();
    }
}
