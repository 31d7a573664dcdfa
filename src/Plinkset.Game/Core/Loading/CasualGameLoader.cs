namespace Plinkset.Game.Core.Loading;

/// <summary>Runs load steps one at a time, first in first out. A failed step is counted and never stops the rest.</summary>
public sealed class CasualGameLoader(string loadingEventType)
{
    private readonly string m_loadingEventType = loadingEventType;
    private readonly Queue<LoadingFunction> LoadingFunctions = new();
    private readonly List<Guid> cancelledLoadingFunctions = [];
    private Action<bool>? onLoadComplete;
    private bool loadHasStarted;
    private float loadStartTime;
    private int initialQueryCount;

    public int TotalSteps { get; private set; }

    /// <summary>A young-generation collection before each step, so that one step's garbage does not stall the next.</summary>
    public bool GarbageCollectBetweenFunctions { get; set; } = true;

    /// <summary>Failed steps of every pass so far.</summary>
    public int LoadSequenceFailures { get; private set; }

    public int CriticalLoadFailures { get; private set; }

    public LoadingFunction? activeLoadingFunction { get; private set; }

    private static CVAnalytics? Analytics => CasualGame.Find()?.m_cvAnalytics;

    private float Elapsed => Clock.RealTime - loadStartTime;

    public void RegisterLoadingEvent(string debugName, Action<Action<bool>> functionToLoad, bool isCritical)
    {
        var step = new LoadingFunction(debugName, functionToLoad, isCritical);
        step.m_onLoadComplete = success => OnLoadFunctionCompleted(step, success);
        LoadingFunctions.Enqueue(step);
        TotalSteps = LoadingFunctions.Count;
    }

    public void RegisterOnLoadComplete(Action<bool>? onComplete) => onLoadComplete = onComplete;

    public int StepsRemaining() => LoadingFunctions.Count;

    /// <summary>The names of the steps still to run, in the order they will run.</summary>
    public IEnumerable<string> PendingSteps => LoadingFunctions.Select(step => step.m_debugName);

    public float PercentComplete() => TotalSteps == 0 ? 0 : Math.Clamp(1 - (float)StepsRemaining() / TotalSteps, 0, 1);

    public bool HasLoadingStarted() => loadHasStarted;

    public bool IsGameReady() => loadHasStarted && LoadingFunctions.Count == 0 && activeLoadingFunction is null;

    /// <summary>Drops the waiting steps. The running one goes on, but its result no longer counts.</summary>
    public void Cancel()
    {
        if (activeLoadingFunction is { } step)
            cancelledLoadingFunctions.Add(step.m_sequenceID);
        LoadingFunctions.Clear();
    }

    public void LoadNext()
    {
        if (!loadHasStarted)
            Start();
        if (GarbageCollectBetweenFunctions)
            GC.Collect(0, GCCollectionMode.Optimized, blocking: false);

        if (LoadingFunctions.TryDequeue(out var step))
            Run(step);
        else
            Finish();
    }

    private void Start()
    {
        loadHasStarted = true;
        loadStartTime = Clock.RealTime;
        ReportLocation("_load_start");
        initialQueryCount = LoadingFunctions.Count;
    }

    private void Run(LoadingFunction step)
    {
        activeLoadingFunction = step;
        step.m_startTime = Clock.RealTime;
        try
        {
            step.m_startLoad(step.m_onLoadComplete);
        }
        catch (Exception error)
        {
            Log.Exception(error);
            // A step may throw after it has reported, and must not be counted twice.
            if (activeLoadingFunction == step)
                OnLoadFunctionCompleted(step, success: false);
        }
    }

    /// <summary>Reports the running step's result, as its own completion does.</summary>
    public void OnLoadFunctionCompleted(bool success)
    {
        if (activeLoadingFunction is { } step)
            OnLoadFunctionCompleted(step, success);
        else
            Log.Warning("Warning loading function went null!");
    }

    private void OnLoadFunctionCompleted(LoadingFunction step, bool success)
    {
        if (activeLoadingFunction is null)
        {
            Log.Warning("Warning loading function went null!");
            return;
        }

        if (cancelledLoadingFunctions.Remove(step.m_sequenceID))
        {
            Log.Info("Skipping cancelled loading function");
            return;
        }

        // A step that reports twice must not end the step that runs now.
        if (activeLoadingFunction != step)
        {
            Log.Warning("Warning loading function went null!");
            return;
        }

        if (!success)
            CountFailure(step);
        if ((int)(Clock.RealTime - step.m_startTime) is >= 1 and var seconds)
            Analytics?.LogLoadingStepFinish(
                step.m_debugName,
                m_loadingEventType,
                seconds,
                initialQueryCount,
                LoadSequenceFailures
            );

        activeLoadingFunction = null;
        LoadNext();
    }

    private void CountFailure(LoadingFunction step)
    {
        LoadSequenceFailures++;
        if (step.m_isCritical)
            CriticalLoadFailures++;
        Analytics?.LogLoadingQueryFail(
            step.m_debugName,
            m_loadingEventType,
            (int)Elapsed,
            initialQueryCount,
            LoadSequenceFailures
        );
        Log.Error($"Warning critial loading function failed: {step.m_debugName}");
    }

    private void Finish()
    {
        if (onLoadComplete is null)
            return;
        ReportLocation("_load_finished");
        onLoadComplete(LoadSequenceFailures == 0);
    }

    private void ReportLocation(string reached) =>
        Analytics?.LogLoadingLocation(
            Elapsed,
            m_loadingEventType + "_load_start",
            m_loadingEventType + reached,
            m_loadingEventType,
            initialQueryCount,
            LoadSequenceFailures
        );
}
