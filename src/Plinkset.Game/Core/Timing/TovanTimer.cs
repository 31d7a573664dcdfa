/*
 * Runs a callback once after a wait, by way of a subroutine that polls a TovanDelay each frame.
 * With no subroutine controller the callback never runs.
 */
using System.Collections;

namespace Plinkset.Game.Core.Timing;

/// <summary>One-shot callbacks that cannot be cancelled. For those that can, see <see cref="PXTimerController"/>.</summary>
public static class TovanTimer
{
    public static void SetTimeout(float waitTime, Action callback) =>
        TovanSubroutineController.StartSubroutine(Timeout(waitTime, false, callback));

    public static void SetRealTimeTimeout(float waitTime, Action callback) =>
        TovanSubroutineController.StartSubroutine(Timeout(waitTime, true, callback));

    private static IEnumerator Timeout(float waitTime, bool realTime, Action callback)
    {
        // An iterator's body runs lazily, so the delay is created in the first step, not when the
        // timeout is requested.
        var delay = new TovanDelay(waitTime, realTime);
        while (delay.Run())
            yield return null;
        callback();
    }
}
