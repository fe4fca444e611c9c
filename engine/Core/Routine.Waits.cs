/*
 * Turns what a routine body yields into a wait and decides when that wait is over. Advance asks
 * WaitIsOver before resuming the body, then hands the next yield to BeginWait, which stores the
 * wait in shared fields. Both use ConditionMet for conditions, handles and tasks, so one already
 * met costs no frame.
 */
using System.Collections;

namespace Hexpop.Engine;

public sealed partial class Routine
{
    /// <summary>Takes a yielded value; true when the routine may go on at once.</summary>
    private bool BeginWait(object? yielded)
    {
        var time = runtime.Time;
        waitingOn = null;
        waitFrame = time.frameCount;
        switch (yielded)
        {
            case null:
                kind = WaitKind.NextFrame;
                return false;
            case WaitSeconds w:
                kind = WaitKind.Scaled;
                due = time.time + w.seconds;
                return false;
            case WaitRealSeconds w:
                kind = WaitKind.Real;
                due = time.realtimeSinceStartup + w.seconds;
                return false;
            case WaitUntil w:
                kind = WaitKind.Until;
                waitingOn = w.Condition;
                break;
            case WaitWhile w:
                kind = WaitKind.While;
                waitingOn = w.Condition;
                break;
            // Must precede the IAsyncHandle case, which a Routine also matches: it is not done
            // while running, so this wait would never end.
            case Routine r when r == this:
                runtime.Log.Error($"{this} waits for itself; it will resume next frame instead.");
                kind = WaitKind.NextFrame;
                return false;
            case IAsyncHandle h:
                kind = WaitKind.Handle;
                waitingOn = h;
                break;
            case Task t:
                kind = WaitKind.Task;
                // A faulted or cancelled task also counts as completed, so the routine then
                // resumes without an exception.
                waitingOn = t;
                break;
            case IEnumerator nested:
                stack.Push(nested);
                kind = WaitKind.None;
                return true;
            default:
                kind = WaitKind.NextFrame;
                return false;
        }
        return ConditionMet();
    }

    private bool WaitIsOver()
    {
        var time = runtime.Time;
        switch (kind)
        {
            case WaitKind.None:
                return true;
            case WaitKind.NextFrame:
                return time.frameCount > waitFrame;
            case WaitKind.Scaled:
                // The frame test holds back even a zero-second wait until a later frame, whatever
                // the number of scheduler passes. The epsilon absorbs rounding: with due at 2.0, a
                // clock at 1.999995 already passes.
                return time.frameCount > waitFrame && time.time + TimeEpsilon >= due;
            case WaitKind.Real:
                return time.frameCount > waitFrame && time.realtimeSinceStartup + TimeEpsilon >= due;
            default:
                return ConditionMet();
        }
    }

    private bool ConditionMet()
    {
        try
        {
            return kind switch
            {
                WaitKind.Until => ((Func<bool>)waitingOn!)(),
                WaitKind.While => !((Func<bool>)waitingOn!)(),
                WaitKind.Handle => ((IAsyncHandle)waitingOn!).IsDone,
                WaitKind.Task => ((Task)waitingOn!).IsCompleted,
                _ => true,
            };
        }
        catch (Exception ex)
        {
            runtime.Log.Exception(ex, $"Wait condition of a routine of {Owner}");
            // Stop empties the stack here, so the false that follows must make Advance return
            // before it peeks again.
            Stop();
            return false;
        }
    }
}
