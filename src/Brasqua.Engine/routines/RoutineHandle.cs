/*
 * Drives a routine and the routines it waits for as a stack of enumerators, of which only the top
 * one runs. RoutineRunner calls Resume, which tests the current wait and, once that is over, runs
 * on to the next. Stop, an exception or the end of the outermost routine leaves the stack empty.
 */
namespace Brasqua.Engine;

/// <summary>A routine that has been set going.</summary>
public sealed class RoutineHandle
{
    private readonly Stack<IEnumerator<Wait>> calls = new();
    private Wait waiting;
    private Deadline deadline;
    private long waitingSince = -1;
    private bool executing;

    internal RoutineHandle(Routine routine) => calls.Push(routine.GetEnumerator());

    public bool IsDone { get; private set; }

    /// <summary>Ends the routine where it waits, running its <c>finally</c> blocks. One that stops itself ends at its next wait.</summary>
    public void Stop()
    {
        IsDone = true;
        // An enumerator must not be disposed during its own MoveNext, so Resume calls Stop again
        // afterwards. Inner routines go before their callers.
        while (!executing && calls.TryPop(out var call))
            call.Dispose();
    }

    internal void Resume(GameClock clock)
    {
        // RoutineRunner.Start may already have run this routine in the current frame, and Step
        // must not run it again.
        if (IsDone || waitingSince == clock.Frame)
            return;

        executing = true;
        // Stays false if the routine throws, so the finally block ends it.
        var goesOn = false;
        try
        {
            goesOn = !WaitIsOver(clock) || RunToNextWait(clock);
        }
        finally
        {
            executing = false;
            if (!goesOn || IsDone)
                Stop();
        }
    }

    private bool WaitIsOver(GameClock clock) => waiting.Kind switch
    {
        WaitKind.GameTime or WaitKind.RealTime => clock.Reached(deadline),
        WaitKind.Condition => ((Func<bool>)waiting.Subject!)(),
        _ => true,
    };

    private bool RunToNextWait(GameClock clock)
    {
        while (!IsDone && calls.TryPeek(out var call))
        {
            if (!call.MoveNext())
            {
                calls.Pop().Dispose();
                continue;
            }

            waiting = call.Current;
            if (waiting.Kind == WaitKind.Routine)
            {
                // The loop starts the inner routine at once, and its caller goes on in the frame
                // in which it ends.
                calls.Push(((Routine)waiting.Subject!).GetEnumerator());
            }
            else if (waiting.Kind != WaitKind.Condition || !WaitIsOver(clock))
            {
                deadline = clock.In(waiting.Duration, waiting.Kind == WaitKind.RealTime);
                waitingSince = clock.Frame;
                return true;
            }
        }

        return false;
    }
}
