using System.Collections;

namespace Plinkset.Game.Core.Timing;

/// <summary>One-shot callbacks that cannot be cancelled. For those that can, see <see cref="PXTimerController"/>.</summary>
public static class TovanTimer
{
    public static void SetTimeout(float waitTime, Action callback) =>
        TovanSubroutineController.StartSubroutine(Timeout(new TovanDelay(waitTime), callback));

    public static void SetRealTimeTimeout(float waitTime, Action callback) =>
        TovanSubroutineController.StartSubroutine(Timeout(new TovanDelay(waitTime, bRealTime: true), callback));

    private static IEnumerator Timeout(TovanDelay delay, Action callback)
    {
        while (delay.Run())
            yield return null;
        callback();
    }
}
