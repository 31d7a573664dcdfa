namespace Corvane.CommonSdk.Executor.Engine;

/// <summary>The main-thread pump: each pass runs the posted actions, then the timers that are due.</summary>
public sealed class EngineThread
{
    private static readonly Logger Log = LoggerManager.GetLogger<EngineThread>();

    private readonly ITimeFunctions timeFunctions;
    private readonly int framesPerCheck;
    private readonly List<Action> pendingActions = [];
    private readonly List<Action> actionsQueue = [];
    private readonly List<EngineTimerTask> pendingTimers = [];

    // Earliest due first; the order of starting keeps tasks with one due time apart.
    private readonly PriorityQueue<EngineTimerTask, (long DueTime, long Order)> timers = new();
    private long m_timersStarted;
    private int frameCounter;

    public EngineThread(ICommonAppBehavior commonAppBehavior, ITimeFunctions timeFunctions, int framesPerCheck)
    {
        this.timeFunctions = timeFunctions;
        this.framesPerCheck = Math.Max(1, framesPerCheck);
        commonAppBehavior.OnUpdate += Update;
    }

    public void ExecuteInUpdate(Action? action)
    {
        if (action is not null)
            pendingActions.Add(action);
    }

    internal void StartTimer(EngineTimerTask timerTask) => pendingTimers.Add(timerTask);

    private void Update()
    {
        frameCounter = (frameCounter + 1) % framesPerCheck;
        if (frameCounter != 0)
            return;

        if (pendingActions.Count > 0)
        {
            // Moved aside, so that what these actions post waits for the next pass.
            actionsQueue.AddRange(pendingActions);
            pendingActions.Clear();
            foreach (var action in actionsQueue)
            {
                try
                {
                    action();
                }
                catch (Exception exception)
                {
                    Log.Error(
                        exception,
                        "Error executing an asynchronous action: " + exception.Message,
                        nameof(Update)
                    );
                }
            }
            actionsQueue.Clear();
        }

        if (pendingTimers.Count > 0)
        {
            foreach (var task in pendingTimers)
                timers.Enqueue(task, (task.Expiration, m_timersStarted++));
            pendingTimers.Clear();
        }
        if (timers.Count == 0)
            return;

        var now = timeFunctions.CurrentTimeMillis;
        // Each due task leaves the pump in this pass, whether it ran, was stopped or threw.
        while (timers.TryPeek(out var task, out _) && task.Expired(now))
        {
            timers.Dequeue();
            try
            {
                task.Run(now);
            }
            catch (Exception exception)
            {
                Log.Error(exception, "Error executing a EngineTimerTask: " + exception.Message, nameof(Update));
            }
        }
    }
}
