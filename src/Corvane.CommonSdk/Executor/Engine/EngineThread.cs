/*
 * Runs posted actions and one-shot timers on whichever thread raises OnUpdate. ExecuteInUpdate and
 * StartTimer only fill the pending lists, which Update empties on every framesPerCheck-th call. A
 * pass runs the actions, sorts the new timers into the list, runs those that are due and then
 * removes the finished ones. A timer started by an action thus joins the same pass, while one
 * started by a timer waits for the next.
 */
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

    // Earliest due first, and in the order of starting among equal due times.
    private readonly List<EngineTimerTask> timers = [];
    private readonly List<EngineTimerTask> stoppedTimers = [];
    private int frameCounter;

    public EngineThread(ICommonAppBehavior commonAppBehavior, ITimeFunctions timeFunctions, int framesPerCheck)
    {
        this.timeFunctions = timeFunctions;
        // At least 1, since Update takes a remainder by it and 0 would throw.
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
        // With framesPerCheck at 3 the counter goes 1, 2, 0, so the third update is the first to
        // run a pass.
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
                // Caught one by one, so that a failing action keeps neither the rest from running
                // nor the queue from being cleared.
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
                timers.Insert(IndexAfterDueTime(task), task);
            pendingTimers.Clear();
        }

        if (timers.Count > 0)
        {
            var now = timeFunctions.CurrentTimeMillis;
            foreach (var task in timers)
            {
                // The list is sorted, so the first task not yet due ends the search.
                if (!task.Expired(now))
                    break;
                try
                {
                    task.Run(now);
                    // Run leaves the task stopped unless its action started it again. A task
                    // stopped before its due time is also dropped here.
                    if (!task.Enabled)
                        stoppedTimers.Add(task);
                }
                catch (Exception exception)
                {
                    Log.Error(exception, "Error executing a EngineTimerTask: " + exception.Message, nameof(Update));
                    stoppedTimers.Add(task);
                }
            }
        }

        if (stoppedTimers.Count > 0)
        {
            // Removed only now, because changing the list inside the loop above would make its
            // enumerator throw.
            foreach (var task in stoppedTimers)
                timers.Remove(task);
            stoppedTimers.Clear();
        }
    }

    /// <summary>The place after every task due no later than this one.</summary>
    private int IndexAfterDueTime(EngineTimerTask task)
    {
        // Binary search: with due times 10, 20, 20, 30 and a new 20, low moves to 3, then high
        // does, and the task goes in at 3, after its equals.
        int low = 0,
            high = timers.Count;
        while (low < high)
        {
            var middle = (low + high) / 2;
            if (timers[middle].CompareTo(task) <= 0)
                low = middle + 1;
            else
                high = middle;
        }
        return low;
    }
}
