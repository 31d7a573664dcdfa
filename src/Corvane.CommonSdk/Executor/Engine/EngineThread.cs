namespace Corvane.CommonSdk.Executor.Engine;

/// <summary>The main-thread pump: each pass runs the posted actions, then the timers that are due.</summary>
public sealed class EngineThread
{
    private static readonly Logger s_log = LoggerManager.GetLogger<EngineThread>();

    private readonly ITimeFunctions m_timeFunctions;
    private readonly int m_framesPerCheck;
    private readonly List<Action> m_pendingActions = [];
    private readonly List<Action> m_actionsQueue = [];
    private readonly List<EngineTimerTask> m_pendingTimers = [];

    // Earliest due first; the order of starting keeps tasks with one due time apart.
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
            m_pendingActions.Add(action);
    }

    internal void StartTimer(EngineTimerTask timerTask) => m_pendingTimers.Add(timerTask);

    private void Update()
    {
        m_frameCounter = (m_frameCounter + 1) % m_framesPerCheck;
        if (m_frameCounter != 0)
            return;

        if (m_pendingActions.Count > 0)
        {
            // Moved aside, so that what these actions post waits for the next pass.
            m_actionsQueue.AddRange(m_pendingActions);
            m_pendingActions.Clear();
            foreach (var action in m_actionsQueue)
            {
                try
                {
                    action();
                }
                catch (Exception exception)
                {
                    s_log.Error(
                        exception,
                        "Error executing an asynchronous action: " + exception.Message,
                        nameof(Update)
                    );
                }
            }
            m_actionsQueue.Clear();
        }

        if (m_pendingTimers.Count > 0)
        {
            foreach (var task in m_pendingTimers)
                m_timers.Enqueue(task, (task.Expiration, m_timersStarted++));
            m_pendingTimers.Clear();
        }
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
