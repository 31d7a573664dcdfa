/*
 * Starts a worker in a subroutine's first step and polls it each frame, so that the callback runs
 * from the subroutine's update and not on the worker thread.
 */
using System.Collections;

namespace Plinkset.Game.Core.Util;

public static class CVThreadController
{
    public static void StartThread<T>(CVThread<T> thread, Action<T?>? onThreadComplete) =>
        TovanSubroutineController.StartSubroutine(WaitForThreadComplete(thread, onThreadComplete));

    public static IEnumerator WaitForThreadComplete<T>(CVThread<T> worker, Action<T?>? onComplete)
    {
        worker.Start();
        while (!worker.IsComplete)
            yield return null;
        onComplete?.Invoke(worker.GetResult());
    }
}
