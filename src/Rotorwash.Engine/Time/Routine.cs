/*
 * Runs iterators in steps spread over frames. Start runs one at once up to its first yield and
 * lists it in Running; ResumeAll then advances those whose wait is over, in separate passes for
 * ordinary waits and for the frame's end. A routine ends by finishing, by throwing, by Stop, or
 * when its host's RoutineEpoch changes.
 */
namespace Rotorwash.Engine;

/// <summary>An iterator that a component runs over several frames; see <see cref="Component.StartRoutine"/>.</summary>
public sealed class Routine
{
    private static readonly List<Routine> Running = [];

    private readonly Component _host;
    private readonly IEnumerator<Wait> _steps;
    private readonly int _hostEpoch;
    private Wait _wait;
    /// <summary>
    /// The frame of the last yield, which keeps an ordinary wait from ending in that same frame.
    /// </summary>
    private int _waitingSinceFrame;
    private bool _ended;

    private Routine(Component host, IEnumerator<Wait> steps)
    {
        _host = host;
        _steps = steps;
        _hostEpoch = host.RoutineEpoch;
    }

    public bool IsRunning => !_ended && _hostEpoch == _host.RoutineEpoch;

    public void Stop() => _ended = true;

    internal static Routine Start(Component host, IEnumerator<Wait> steps)
    {
        var routine = new Routine(host, steps);
        if (!host.SceneObject.ActiveInHierarchy || host.IsDestroyed)
        {
            // The caller still gets a routine, already ended, and none of the iterator's code has
            // run.
            Log.Warning($"{host}: a routine cannot start on an inactive object.");
            routine.Stop();
        }
        else if (host.IsDoomed)
        {
            routine.Stop();
        }
        else
        {
            Running.Add(routine);
            // The wait is still the default one, which is over at once.
            routine.Advance();
        }

        return routine;
    }

    internal static void Reset() => Running.Clear();

    internal static void ResumeAll(bool endOfFrame)
    {
        // Routines started from here on wait for the next pass.
        int count = Running.Count;
        // Indexed, because a step may start routines and so lengthen the list.
        for (int i = 0; i < count; i++)
        {
            Routine routine = Running[i];
            // An ordinary wait yielded in frame 12 is first looked at in frame 13; an end-of-frame
            // wait can end in frame 12 itself.
            if (routine.IsRunning && routine._wait.IsEndOfFrame == endOfFrame
                && (endOfFrame || routine._waitingSinceFrame != GameTime.Frame))
            {
                routine.Advance();
            }
        }

        Running.RemoveAll(static routine => !routine.IsRunning);
    }

    private void Advance()
    {
        try
        {
            // Inside the try because a wait's condition is caller's code and may throw. A failure
            // ends this routine and leaves the others running.
            if (!_wait.IsOver)
            {
                return;
            }

            if (_steps.MoveNext())
            {
                _wait = _steps.Current;
                _waitingSinceFrame = GameTime.Frame;
            }
            else
            {
                _ended = true;
            }
        }
        catch (Exception exception)
        {
            _ended = true;
            Log.Exception(exception, _host);
        }
    }
}
