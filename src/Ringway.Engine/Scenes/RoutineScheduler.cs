/*
 * Steps a routine once when it starts and again whenever it is due, and drops ended ones only at
 * the end of a frame, so places in the list hold during a pass.
 */
namespace Ringway.Engine;

/// <summary>Resumes the running routines, in the order in which they were started.</summary>
sealed class RoutineScheduler
{
    readonly List<Routine> routines = [];

    public void Start(Routine routine)
    {
        routines.Add(routine);
        routine.Step();
    }

    public void Resume() => Step(static routine => routine.IsDue);

    public void ResumeAtEndOfFrame()
    {
        Step(static routine => routine.WaitsForEndOfFrame);
        for (var i = routines.Count - 1; i >= 0; i--)
        {
            if (routines[i] is { IsRunning: false } ended)
            {
                routines.RemoveAt(i);
                ended.Unwind();
            }
        }
    }

    void Step(Predicate<Routine> isDue)
    {
        // The count is fixed first, as a routine started meanwhile has already taken its first
        // step.
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            if (isDue(routines[i]))
                routines[i].Step();
        }
    }
}
