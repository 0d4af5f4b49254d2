/*
 * Starts routines and resumes the running ones in list order, dropping ended ones after each pass.
 */
namespace Greenreach.Engine.Time;

internal sealed class RoutineRunner
{
    private readonly List<Routine> routines = [];

    public Routine Start(Component owner, IEnumerable<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        routines.Add(routine);
        routine.Resume(App.Current.Clock, endOfFrame: false, isFirstStep: true);
        return routine;
    }

    public void Resume(bool endOfFrame)
    {
        var clock = App.Current.Clock;
        // The count is fixed up front: a routine started during the pass has already taken its
        // first step in Start.
        for (int i = 0, count = routines.Count; i < count; i++)
        {
            if (routines[i].IsRunning)
                routines[i].Resume(clock, endOfFrame);
        }

        routines.RemoveAll(static routine => !routine.IsRunning);
    }
}
