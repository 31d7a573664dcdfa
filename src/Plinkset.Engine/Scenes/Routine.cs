/*
 * Runs nested enumerators from a stack. Step admits one resume per frame, once the awaited item is
 * done, and Resume then advances the top enumerator until one yields something other than an
 * enumerator.
 */
using System.Collections;

namespace Plinkset.Engine.Scenes;

/// <summary>A resumable task, stepped once a frame. An exception is logged and ends it.</summary>
public sealed class Routine : IWaitable
{
    private readonly Stack<IEnumerator> m_calls = new();
    private IWaitable? m_awaited;
    private long m_lastFrame = -1;

    internal Routine(IEnumerator steps) => m_calls.Push(steps);

    public bool IsDone { get; private set; }

    public void Stop() => IsDone = true;

    internal void Step(long frame)
    {
        // Scheduler.Start steps a routine at once, and Scheduler.Step can reach it again in the
        // same frame.
        if (IsDone || frame == m_lastFrame)
            return;
        m_lastFrame = frame;
        try
        {
            if (m_awaited is null or { IsDone: true })
                Resume();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception);
        }
    }

    private void Resume()
    {
        while (!IsDone && m_calls.TryPeek(out var steps))
        {
            if (!steps.MoveNext())
                m_calls.Pop();
            else if (steps.Current is IEnumerator nested)
                m_calls.Push(nested);
            else
            {
                // Null or a value that is no IWaitable leaves nothing awaited, so the next frame
                // resumes.
                m_awaited = steps.Current as IWaitable;
                return;
            }
        }
        Stop();
    }
}
