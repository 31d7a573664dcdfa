/*
 * Steps one of two iterators, picked at construction, through a TovanSubroutine: game time adds up
 * frame deltas, while real time compares the clock with a fixed target.
 */
using System.Collections;

namespace Plinkset.Game.Core.Timing;

/// <summary>A wait that its owner steps once a frame: <c>while (delay.Run()) yield return null;</c></summary>
public sealed class TovanDelay(float seconds, bool bRealTime = false)
{
    private readonly TovanSubroutine action = new(bRealTime ? WaitRealTime(seconds) : WaitGameTime(seconds));

    public bool Run() => action.Run();

    private static IEnumerator WaitGameTime(float secondsLeft)
    {
        while (secondsLeft > 0)
        {
            // Takes off one frame's delta per step, so stepping twice in a frame would shorten the
            // wait.
            secondsLeft -= Clock.Delta;
            yield return null;
        }
    }

    private static IEnumerator WaitRealTime(float seconds)
    {
        // Set when the iterator is first stepped, not when it is created.
        var target = Clock.RealTime + seconds;
        while (Clock.RealTime < target)
            yield return null;
    }
}
