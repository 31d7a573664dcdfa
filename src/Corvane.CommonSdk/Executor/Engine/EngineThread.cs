namespace Corvane.CommonSdk.Executor.Engine;

/// <summary>The main-thread pump: each pass runs the posted actions, then the timers that are due.</summary>
public sealed class EngineThread
{
    private static readonly Logger s_log = LoggerManager.GetLogger<EngineThread>();

    private readonly ITimeFunctions m_timeFunctions;
    private readonly int m_framesPerCheck;
    private readonly Queue<Action> m_pendingActions = new();
    private readonly Queue<EngineTimerTask> m_pendingTimers = new();
    private readonly PriorityQueue<EngineTimerTask, (long DueTime, long Order)> m_timers = new();
    private long m_timersStarted;
    private int m_frameCounter;

    public EngineThread(ICommonAppBehavior commonAppBehavior, ITimeFunctions timeFunctions, int framesPerCheck)
    {
        m_timeFunctions = timeFunctions;
        m_framesPerCheck = Math.Max(1, framesPerCheck);
        commonAppBehavior.OnUpdate += Update;
    }

    public void ExecuteInUpdate(Action? action)
    {
        if (action is not null)
            m_pendingActions.Enqueue(action);
    }

    internal void StartTimer(EngineTimerTask timerTask) => m_pendingTimers.Enqueue(timerTask);

    private void Update()
    {
        m_frameCounter = (m_frameCounter + 1) % m_framesPerCheck;
        if (m_frameCounter != 0)
            return;

        // What these actions post waits for the next pass.
        for (var count = m_pendingActions.Count; count > 0; count--)
        {
            try
            {
                m_pendingActions.Dequeue()();
            }
            catch (Exception exception)
            {
                s_log.Error(exception, "Error executing an asynchronous action: " + exception.Message, nameof(Update));
            }
        }

        while (m_pendingTimers.TryDequeue(out var task))
            m_timers.Enqueue(task, (task.Expiration, m_timersStarted++));
        if (m_timers.Count == 0)
            return;

        var now = m_timeFunctions.CurrentTimeMillis;
        // Each due task leaves the pump in this pass, whether it ran, was stopped or threw.
        while (m_timers.TryPeek(out var task, out _) && task.Expired(now))
        {
            m_timers.Dequeue();
            try
            {
                task.Run(now);
            }
            catch (Exception exception)
            {
                s_log.Error(exception, "Error executing a EngineTimerTask: " + exception.Message, nameof(Update));
            }
        }
    }
}
