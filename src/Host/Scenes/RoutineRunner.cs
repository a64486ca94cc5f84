/*
 * Holds routines in starting order and offers each a turn per pass. Start gives the first turn
 * itself, while stopping only marks a routine, which the next Resume then drops from the list.
 */
using System.Collections;

namespace Tessmar.Host.Scenes;

/// <summary>Keeps the world's routines and resumes those that are due.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> routines = [];

    public Routine Start(Component owner, IEnumerator steps)
    {
        var routine = new Routine(owner, steps);
        if (!owner.SceneObject.ActiveInHierarchy)
        {
            Log.Warning($"{owner} cannot start a routine while it is inactive.");
            routine.Stop();
            return routine;
        }

        routines.Add(routine);
        routine.Resume(endOfFrame: false);
        return routine;
    }

    public void Resume(bool endOfFrame)
    {
        // A routine may start another during its turn, which appends to the list; the count taken
        // beforehand leaves that one, already run once by Start, for the next pass.
        for (int index = 0, count = routines.Count; index < count; index++)
            routines[index].Resume(endOfFrame);
        routines.RemoveAll(static routine => routine.IsDone);
    }

    public void StopAllOf(Component owner)
    {
        foreach (Routine routine in routines)
        {
            if (routine.Owner == owner)
                routine.Stop();
        }
    }

    public void StopAllOn(SceneObject sceneObject)
    {
        // Marking without removing keeps the indexes valid when this is called from a routine's
        // turn.
        foreach (Routine routine in routines)
        {
            if (routine.Owner.SceneObject == sceneObject)
                routine.Stop();
        }
    }
}
